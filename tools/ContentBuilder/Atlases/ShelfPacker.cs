namespace TripleBout.ContentBuilder.Atlases;

/// <summary>Places rectangles on pages in rows, tallest first. A rectangle too large to share a page gets one of its own.</summary>
public static class ShelfPacker
{
    public const int PageSide = 2048;

    /// <summary>Where the rectangle with this index in the input stands.</summary>
    public readonly record struct Place(int Index, int X, int Y);

    /// <param name="IsPainting">Its one rectangle was too large to share a page.</param>
    public sealed record Page(int Width, int Height, IReadOnlyList<Place> Places, bool IsPainting = false);

    public static IReadOnlyList<Page> Pack(IReadOnlyList<(int Width, int Height)> sizes)
    {
        List<Page> pages = [];
        List<Place> places = [];
        int x = 0, y = 0, bottom = 0;
        foreach (var index in Enumerable.Range(0, sizes.Count).OrderByDescending(index => sizes[index].Height))
        {
            var (width, height) = sizes[index];
            if (width > PageSide || height > PageSide || width * height > PageSide * PageSide / 5)
            {
                pages.Add(new Page(width, height, [new Place(index, 0, 0)], IsPainting: true));
                continue;
            }

            if (x + width > PageSide)
                (x, y) = (0, bottom);
            if (y + height > PageSide)
                ClosePage();
            places.Add(new Place(index, x, y));
            x += width;
            bottom = Math.Max(bottom, y + height);
        }

        if (places.Count > 0)
            ClosePage();
        return pages;

        void ClosePage()
        {
            pages.Add(new Page(places.Max(place => place.X + sizes[place.Index].Width), bottom, places));
            (places, x, y, bottom) = ([], 0, 0, 0);
        }
    }
}
