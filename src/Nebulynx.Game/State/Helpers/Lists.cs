/*
 * Small helpers that bring lists and arrays to a wanted length or keep a list free of repeats.
 */
namespace Nebulynx.Game.State;

internal static class Lists
{
    extension<T>(List<T> list)
    {
        // Calls create once for each missing item and leaves a list that is already long enough
        // untouched.
        public void PadTo(int count, Func<T> create)
        {
            while (list.Count < count)
                list.Add(create());
        }

        public void Resize(int count, Func<T> create)
        {
            list.PadTo(count, create);
            // Padding came first, so the number to remove is never negative: five items resized to
            // three lose the last two.
            list.RemoveRange(count, list.Count - count);
        }

        public void AddIfMissing(T item)
        {
            if (!list.Contains(item))
                list.Add(item);
        }
    }

    /// <summary>The array itself if it is long enough, else a longer copy.</summary>
    public static T[] PaddedTo<T>(this T[] array, int length) =>
        array.Length >= length ? array : [.. array, .. new T[length - array.Length]];
}
