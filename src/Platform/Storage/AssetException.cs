namespace Fivefold.Platform.Storage;

/// <summary>A broken asset file. The message is one line for the designer: the file, the place in it and what is wrong.</summary>
public sealed class AssetException(string file, string place, string problem)
    : Exception($"assets/{file}{(place.Length > 0 ? $", {place}" : "")}: {problem}");
