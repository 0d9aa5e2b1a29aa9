using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Platform.Scenes;

public static class Lifetimes
{
    /// <summary>False for null and for a reference to something destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <inheritdoc cref="Exists(SceneObject)"/>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <inheritdoc cref="Exists(SceneObject)"/>
    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { SceneObject.IsDestroyed: false };

    /// <summary>Ends a subscription when the component is destroyed.</summary>
    public static T AddTo<T>(this T disposable, Component owner) where T : IDisposable
    {
        owner.Own(disposable);
        return disposable;
    }
}
