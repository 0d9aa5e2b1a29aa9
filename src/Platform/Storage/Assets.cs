namespace Fivefold.Platform.Storage;

/// <summary>The current engine's <see cref="AssetStore"/>.</summary>
public static class Assets
{
    /// <inheritdoc cref="AssetStore.Load{T}"/>
    public static T Load<T>(string path) where T : class => Engine.Current.Assets.Load<T>(path);

    /// <inheritdoc cref="AssetStore.TryLoad"/>
    public static T? TryLoad<T>(string path) where T : class => Engine.Current.Assets.TryLoad<T>(path);

    /// <inheritdoc cref="AssetStore.LoadAll"/>
    public static List<T> LoadAll<T>(string folder) where T : class => Engine.Current.Assets.LoadAll<T>(folder);
}
