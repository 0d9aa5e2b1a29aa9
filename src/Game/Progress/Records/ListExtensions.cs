namespace Fivefold.Game.Progress.Records;

internal static class ListExtensions
{
    /// <summary>Appends a value unless the list holds it; false if it did.</summary>
    public static bool AddOnce<T>(this List<T> list, T value)
    {
        if (list.Contains(value))
            return false;
        list.Add(value);
        return true;
    }
}
