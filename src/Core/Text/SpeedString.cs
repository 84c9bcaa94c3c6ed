using System.Text;

namespace TripleBout.Core.Text;

/// <summary>A text of fixed capacity for labels that change every frame. Rewriting it allocates nothing.</summary>
public sealed class SpeedString(int capacity)
{
    private const int LongestInteger = 11;

    private readonly StringBuilder string_builder = new(capacity, capacity);
    private readonly char[] int_parser = new char[LongestInteger];

    /// <summary>What a label is given: one object that always reads as the current content.</summary>
    public StringBuilder string_base => string_builder;

    /// <summary>Writes a number's decimal digits from a position on, and returns how many there are.</summary>
    public static int ToCharArray(uint value, char[] buffer, int bufferIndex)
    {
        var count = 1;
        for (var rest = value / 10; rest > 0; rest /= 10)
            count++;
        for (var i = count - 1; i >= 0; i--, value /= 10)
            buffer[bufferIndex + i] = (char)('0' + (value % 10));
        return count;
    }

    public void Clear() => string_builder.Clear();

    public void Append(string value) => string_builder.Append(value);

    public void Append(int value)
    {
        var count = 0;
        if (value < 0)
            int_parser[count++] = '-';
        count += ToCharArray((uint)Math.Abs((long)value), int_parser, count);
        string_builder.Append(int_parser, 0, count);
    }

    public override string ToString() => string_builder.ToString();
}
