using TripleBout.Core.State;

namespace TripleBout.Layouts.Theme;

/// <summary>The theme: every colour, type size, spacing and panel style of the interface. Lengths are layout units.</summary>
public static class Look
{
    // Spacing. The 800 x 480 units around the origin are on screen in any window; y is up.
    public const float Gap = 8;
    public const float Margin = 12;
    public const float HeaderHeight = 50;
    public const float ButtonHeight = 44;
    public const float TabHeight = 34;
    public const float TileSize = 72;
    public const float SmallestText = 12;

    // Drawing order of panels that cover a screen.
    public const int DialogDepth = 100;
    public const int HintDepth = 200;

    // Panel styles, each a sliced sprite.
    public const string Panel = "panel";
    public const string Card = "panel_card";
    public const string GoldCard = "panel_gold";
    public const string Inset = "panel_inset";
    public const string Glass = "panel_glass";
    public const string Slot = "slot";
    public const string Pill = "pill";

    public const string GoldIcon = SpriteNames.Gold;
    public const string GemIcon = SpriteNames.Gem;

    // Palette.
    public static readonly Color Ink = Color.FromHex("#0a0e24");
    public static readonly Color Night = Color.FromHex("#141c4a");
    public static readonly Color Steel = Color.FromHex("#5872cf");
    public static readonly Color Mist = Color.FromHex("#b4c3f2");
    public static readonly Color Paper = Color.FromHex("#f4f7ff");
    public static readonly Color Gold = Color.FromHex("#ffd23f");
    public static readonly Color Amber = Color.FromHex("#ff9a1f");
    public static readonly Color Bronze = Color.FromHex("#4a2103");
    public static readonly Color Red = Color.FromHex("#ff4d55");
    public static readonly Color Green = Color.FromHex("#5fe06a");
    public static readonly Color Blue = Color.FromHex("#3f8cff");
    public static readonly Color Sky = Color.FromHex("#5fd4ff");
    public static readonly Color Gem = Color.FromHex("#e58bff");
    public static readonly Color Scrim = Color.FromHex("#050718cc");

    // Type. The styles with an outline can stand over the 3D view.
    public static readonly Lettering Banner = new(44, FontWeight.Black, Color.FromHex("#fff3a6")) { Italic = true, Outline = 3.5f, Lower = Amber };
    public static readonly Lettering Title = new(24, FontWeight.Black, Color.White) { Italic = true, Outline = 2 };
    public static readonly Lettering Heading = new(18, FontWeight.Black, Gold) { Italic = true, Outline = 1.5f };
    public static readonly Lettering Number = new(16, FontWeight.Black, Color.White) { Outline = 1.5f };
    public static readonly Lettering Tag = new(SmallestText, FontWeight.Black, Color.White) { Outline = 1.5f };
    public static readonly Lettering Strong = new(15, FontWeight.Bold, Paper);
    public static readonly Lettering Body = new(15, FontWeight.Regular, Paper);
    public static readonly Lettering Caption = new(SmallestText, FontWeight.Bold, Mist);

    /// <summary>A sentence aside, such as what to do with a thing: it reads as large as the fight's smallest black type.</summary>
    public static readonly Lettering Note = Body with { Size = 14, Color = Mist };

    // Buttons. A screen has one gold button: its next action.
    public static readonly ButtonStyle Primary = new("button_primary", "key_primary", new(19, FontWeight.Black, Bronze) { Italic = true });
    public static readonly ButtonStyle Secondary = new("button_secondary", "key_secondary", OnButton("#12286e"));
    public static readonly ButtonStyle Confirm = new("button_confirm", "key_confirm", OnButton("#0b4a27"));
    public static readonly ButtonStyle Danger = new("button_danger", "key_danger", OnButton("#6b0b26"));
    public static readonly ButtonStyle Quiet = new("button_quiet", "key_quiet", OnButton("#141c4a"));

    public static readonly StatStyle Life = new("life", "HP", Green);
    public static readonly StatStyle Attack = new("attack", "ATK", Color.FromHex("#ff7a45"));
    public static readonly StatStyle Defence = new("defence", "DEF", Sky);
    public static readonly StatStyle Experience = new("experience", "EXP", Gold);

    /// <summary>The colour of a fighter's or an item's grade, 1..3.</summary>
    public static Color Grade(int grade) => grade switch
    {
        1 => Green,
        2 => Sky,
        _ => Gold,
    };

    private static Lettering OnButton(string outline) =>
        new(17, FontWeight.Black, Color.White) { Italic = true, Outline = 1.5f, OutlineColor = Color.FromHex(outline) };
}
