/*
 * Adds to lists without duplicates, finds the first item with a given guid or name, and sorts by
 * name in place. Adding and finding scan from the front, and a failed search gives null.
 */
namespace MirelInternal;

/// <summary>The list operations that the elements share. None of them allocates.</summary>
internal static class ElementLists
{
    /// <summary>
    /// The result tells the caller whether the item is new, so that AddSlot, for one, sets the
    /// parent only then.
    /// </summary>
    public static bool AddOnce<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }

    public static T? WithGuid<T>(this List<T> list, string guid)
        where T : class, IMirelConfigOwner
    {
        foreach (var item in list)
        {
            if (item.Guid == guid)
                return item;
        }
        return null;
    }

    public static T? WithName<T>(this List<T> list, string name)
        where T : class, IMirelNamed
    {
        foreach (var item in list)
        {
            if (MirelNames.Same(item.Name, name))
                return item;
        }
        return null;
    }

    /// <summary>Sorts by name; equal names keep their order.</summary>
    public static void SortByName<T>(this List<T> list)
        where T : IMirelNamed
    {
        // The sorted items are gathered before the list is cleared, because OrderBy reads the list
        // only when enumerated.
        T[] sorted = [.. list.OrderBy(item => item.Name, MirelNames.Comparer)];
        list.Clear();
        list.AddRange(sorted);
    }
}
