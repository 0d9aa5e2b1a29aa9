namespace Fivefold.Game.Enemies.Swarms;

public static class OffsetsProcessor
{
    /// <summary>Appends rows of 1, 2, 3... places, front to back. A last row that isn't full hangs to one side.</summary>
    public static void CountPyramidalOffsets(int count, float hSpace, float vSpace, List<Vector3> offsets)
    {
        var lastRow = 0;
        while ((lastRow + 1) * (lastRow + 2) / 2 < count)
            lastRow++;

        for (var row = 0; row <= lastRow; row++)
        {
            var places = row < lastRow ? row + 1 : count - row * (row + 1) / 2;
            var shift = row % 2 == 1 ? hSpace / 2f : 0f;
            var z = vSpace * (lastRow - (lastRow + 1) / 2 - row);
            for (var place = 0; place < places; place++)
                offsets.Add(new Vector3(hSpace * (place + 1 + places / 2 - places) - shift, 0f, z));
        }
    }
}
