using TripleBout.Core.State.Profile;

namespace TripleBout.Core.State.Sale;

/// <summary>The time-limited sale: 72 hours of wall-clock time from its first showing, with one pack for each day.</summary>
public sealed class SaleWindow
{
    public const long One_Minute = 60;
    public const long One_Hour = 3600;
    public const long One_Day_Seconeds = 86400;
    public const long Sale_Last_Time = SalePack.Count * One_Day_Seconeds;
    public const long Per_Second = TimeSpan.TicksPerSecond;
    public const string Sale_Start_Str = ProfileKeys.SaleStart;

    /// <summary>In ticks of the local clock; 0 until <see cref="LoadSaleData"/>.</summary>
    public long SaleStartTime { get; private set; }

    /// <summary>The seconds of the sale that were left at the last <see cref="GetLastTime"/>.</summary>
    public long LastTime { get; private set; }

    public bool IsSaleIn { get; set; }

    /// <summary>The first call ever starts the sale.</summary>
    public void LoadSaleData()
    {
        if (Saved.Ticks(Sale_Start_Str) is { } start)
            SaleStartTime = start;
        else
            Saved.SetTicks(Sale_Start_Str, SaleStartTime = Clock.Now.Ticks);
    }

    /// <summary>The time that is left; false when the sale is over or the clock stands before its start.</summary>
    public bool GetLastTime(out int hour, out int minute, out int second)
    {
        var elapsed = (Clock.Now.Ticks - SaleStartTime) / Per_Second;
        LastTime = Sale_Last_Time - elapsed;
        IsSaleIn = elapsed >= 0 && LastTime >= 0;

        var left = IsSaleIn ? LastTime : 0;
        (hour, minute, second) = ((int)(left / One_Hour), (int)(left % One_Hour / One_Minute), (int)(left % One_Minute));
        return IsSaleIn;
    }

    /// <summary>The pack of the sale's current day.</summary>
    public int GetTimeLimitedSaleItem() => LastTime switch
    {
        < One_Day_Seconeds => 3,
        < 2 * One_Day_Seconeds => 2,
        _ => 1,
    };

    /// <summary>The pack of the sale's day as it is now, or the first unbought one after it; past the last pack when none is left.
    /// It also brings <see cref="LastTime"/> and <see cref="IsSaleIn"/> up to now.</summary>
    public int GetOfferedSalePack()
    {
        // A fight may end on a later day of the sale, or after it, than the one that the menus last showed.
        GetLastTime(out _, out _, out _);
        var number = GetTimeLimitedSaleItem();
        while (SalePack.Exists(number) && Saved.Flag(ProfileKeys.SalePackBought(number)))
            number++;
        return number;
    }
}
