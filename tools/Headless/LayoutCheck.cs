using TripleBout.Engine.Widgets;
using TripleBout.Fight.Hud;
using TripleBout.Layouts.Host;
using TripleBout.Layouts.Theme;
using TripleBout.Screens.Store.Currency;

namespace TripleBout.Headless;

/// <summary>Finds text on the screen that a player could not read. Run it once the screen has settled.</summary>
public static class LayoutCheck
{
    /// <summary>A line's box is taller than its letters by about this share of the font size, above and below.</summary>
    private const float Leading = 0.22f;

    private const float Rounding = 0.05f;

    /// <summary>
    /// One line for each label that is too small, overflows, is cut off, leaves the screen, overlaps another, lies under a button or a
    /// red point, or is a title or a counter under a notice, and for each card of a list that the list's edge cuts through.
    /// </summary>
    public static List<string> Faults()
    {
        var texts = World.FindAll<Label>().Where(label => label.IsVisible && !string.IsNullOrWhiteSpace(label.Text)).Select(Measure).ToList();
        List<string> faults = [.. texts.Select(text => FaultOf(text) is { } fault ? $"{text} {fault}" : null).OfType<string>()];
        foreach (var (i, text) in texts.Index())
            faults.AddRange(texts.Skip(i + 1).Where(other => Collide(text, other)).Select(other => $"{text} overlaps {other}"));
        faults.AddRange(Covered(texts));
        faults.AddRange(UnderNotice(texts));
        faults.AddRange(CutCards());
        return faults;
    }

    /// <summary>
    /// A notice is drawn over everything, so it may hide what lies under it, but never what tells the player where they are and what
    /// they have: a screen's title on its plate, a dialog's on its ribbon, the gold and gems, or a fighter's name and life.
    /// </summary>
    private static IEnumerable<string> UnderNotice(List<ShownText> texts)
    {
        var counters = World.FindAll<UIToolBar>().SelectMany(bar => new[] { bar.MoneyLabel1, bar.MoneyLabel2 })
            .Concat(World.FindAll<LifeBar>().SelectMany(bar => new[] { bar.FighterName, bar.Points })).ToHashSet();
        var kept = texts.Where(text => counters.Contains(text.Label)).Select(text => (Name: text.ToString(), Box: text.Shown))
            .Concat(World.FindAll<Sprite>().Where(title => title.IsVisible && title.SpriteName is Frames.TitlePlatePicture or Texts.RibbonPicture)
                .Select(title => (Name: "the title " + title.Owner.Path, Box: title.Bounds.Transformed(ToCanvas(title.Owner))))).ToList();
        foreach (var card in World.FindAll<NoticePlacement>().Select(placement => placement.Owner.Get<Sprite>()).OfType<Sprite>().Where(card => card.IsVisible))
        {
            var box = card.Bounds.Transformed(ToCanvas(card.Owner));
            foreach (var (name, _) in kept.Where(kept => kept.Box.Overlaps(box)))
                yield return $"{name} is under the notice {card.Owner.Path}";
        }
    }

    /// <summary>
    /// A card of a clipped list is shown whole or not at all: half a card reads as a different one, as "Lv 2" for "Lv 25". A card's body is
    /// its largest widget that fits in a cell of its grid, so that neither a badge over its corner nor the glow around a selected one counts.
    /// </summary>
    private static IEnumerable<string> CutCards()
    {
        foreach (var list in World.FindAll<Arrangement>())
        {
            var window = Box.Everything;
            for (var above = list.Owner; above is not null; above = above.Parent)
            {
                if (above.Get<Panel>() is { Clips: true } panel)
                    window = window.Intersect(panel.Bounds.Transformed(ToCanvas(above)));
            }

            if (window == Box.Everything)
                continue;
            foreach (var card in list.Cells)
            {
                var body = card.GetAllBelow<Widget>().Where(widget => widget.IsVisible && widget is not Panel { Clips: true } && FitsCell(list, widget))
                    .Select(widget => widget.Bounds.Transformed(ToCanvas(widget.Owner))).DefaultIfEmpty(Box.Nothing).MaxBy(box => box.Size.X * box.Size.Y);
                if (!body.IsEmpty && body.Overlaps(window) && !window.Grown(Rounding * 10).Contains(body))
                    yield return $"{card.Path} is a card cut by its panel";
            }
        }
    }

    /// <summary>
    /// A button's face and a red point are opaque, so text that one is drawn over, such as an amount that runs on under a button or a
    /// caption that a red point sits on, cannot be read.
    /// </summary>
    private static IEnumerable<string> Covered(List<ShownText> texts)
    {
        var order = World.FindAll<Widget>().Index().ToDictionary(drawn => drawn.Item, drawn => drawn.Index);
        var faces = World.FindAll<Button>().Select(button => button.Owner.Get<Sprite>()).OfType<Sprite>().Select(face => (Face: face, Kind: "button"))
            .Concat(World.FindAll<Sprite>().Where(point => point.SpriteName == Hints.RedPointPicture).Select(point => (Face: point, Kind: "red point")))
            .Where(face => face.Face.IsVisible && face.Face.SpriteName.Length > 0)
            .Select(face => (face.Face, face.Kind, Box: face.Face.Bounds.Transformed(ToCanvas(face.Face.Owner)))).ToList();
        foreach (var text in texts)
        {
            var under = faces.FirstOrDefault(face => order[face.Face] > order[text.Label] && !text.Label.Owner.IsAtOrBelow(face.Face.Owner)
                && Overlay(face.Face.Owner) == Overlay(text.Label.Owner) && face.Box.Overlaps(text.Shown));
            if (under.Face is not null)
                yield return $"{text} is covered by the {under.Kind} {under.Face.Owner.Path}";
        }
    }

    private static bool FitsCell(Arrangement list, Widget widget) =>
        list is not Grid grid || (widget.Bounds.Size.X <= grid.CellSize.X + Rounding && widget.Bounds.Size.Y <= grid.CellSize.Y + Rounding);

    private static string? FaultOf(ShownText text)
    {
        if (text.FontSize < Look.SmallestText - Rounding)
            return FormattableString.Invariant($"is only {text.FontSize:0.#} units high");
        if (text.Label.Overflows)
            return "does not fit its room";

        // The rows of a list are meant to slide under its edge.
        if (text.Label.Owner.GetAbove<ScrollView>() is not null)
            return null;
        if (!Box.Around(Canvas.Size).Contains(text.Letters))
            return "leaves the screen";
        return text.Shown == text.Letters ? null : "is cut off by a panel";
    }

    // Text under a dialog or a hint is meant to be covered by it.
    private static bool Collide(ShownText first, ShownText second) =>
        !first.Shown.IsEmpty && !second.Shown.IsEmpty && first.Shown.Overlaps(second.Shown) && Overlay(first.Label.Owner) == Overlay(second.Label.Owner);

    private static SceneObject? Overlay(SceneObject target) =>
        target.Parent is null ? null : target.Get<Panel>() is { Depth: not 0 } || target.Get<Canvas>() is not null ? target : Overlay(target.Parent);

    private static ShownText Measure(Label label)
    {
        var toCanvas = ToCanvas(label.Owner);
        var margin = new Vector2(0, label.DrawnFontSize * Leading);
        var letters = new Box(label.TextBounds.Min + margin, label.TextBounds.Max - margin).Transformed(toCanvas);
        var shown = letters;
        for (var above = label.Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Panel>() is { Clips: true } panel)
                shown = shown.Intersect(panel.Bounds.Transformed(ToCanvas(above)));
        }

        return new ShownText(label, letters, shown, label.DrawnFontSize * Vector2.TransformNormal(Vector2.UnitY, toCanvas).Length());
    }

    private static Matrix3x2 ToCanvas(SceneObject target)
    {
        if (target.Parent?.GetAbove<Canvas>() is null)
            return Matrix3x2.Identity;
        var turn = float.DegreesToRadians(Rotation.ToAngles(target.LocalRotation).Z);
        return Matrix3x2.CreateScale(target.LocalScale.AsVector2()) * Matrix3x2.CreateRotation(turn)
            * Matrix3x2.CreateTranslation(target.LocalPosition.AsVector2()) * ToCanvas(target.Parent);
    }

    private sealed record ShownText(Label Label, Box Letters, Box Shown, float FontSize)
    {
        public override string ToString() => $"{Label.Owner.Path} (\"{Label.Text.ReplaceLineEndings(" ")}\")";
    }
}
