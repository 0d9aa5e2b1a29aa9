namespace Fivefold.Game.Foundation.Pooling;

/// <summary>The way to the scene's pools. A scene that brings no poolers of its own gets them on first use.</summary>
public static class PoolingExt
{
    public static GenericPooler GenericPooler => OrNew(Current.Generic);
    public static AutoPooler AutoPooler => OrNew(Current.Auto);
    public static PoolerPreWarmer PoolPreWarmer => OrNew(Current.PreWarmer);

    private static Poolers Current => Engine.Current.Local<Poolers>();

    /// <summary>Hands out a commissioned element, wherever it last was. The caller places and starts it.</summary>
    public static T Pool<T>(this Template<T> template) where T : class => Pool<T>(template.Untyped);

    public static T Pool<T>(this Template template) where T : class => GenericPooler.InstantiateFromPool<T>(template);

    /// <summary>Hands out an element that goes back by itself once it reports <see cref="IGenericPoolElement.IsAvailable"/>.</summary>
    public static T AutoPool<T>(this Template<T> template) where T : class => AutoPool<T>(template.Untyped);

    public static T AutoPool<T>(this Template template) where T : class => AutoPooler.InstantiateFromPool<T>(template);

    public static void ReturnToPool(IGenericPoolElement element) => PoolerOf(element)?.ReturnToPool(element);

    public static void RemoveFromPool(IGenericPoolElement element) => PoolerOf(element)?.RemoveFromPool(element);

    public static void SustainPool(Template template, int count, Vector3 preWarmPos) => GenericPooler.SustainPool(template, count, preWarmPos);

    public static void SustainAutoPool(Template template, int count, Vector3 preWarmPos) => AutoPooler.SustainPool(template, count, preWarmPos);

    public static void AddEntryGeneric(Template template, int count) => PoolPreWarmer.AddPrewarmEntry(new(template, count, PoolType.GenericPooler));

    public static void AddEntryAuto(Template template, int count) => PoolPreWarmer.AddPrewarmEntry(new(template, count, PoolType.AutoPooler));

    public static void UseForExtensions(GenericPooler pooler) => Current.Generic = pooler;

    public static void UseForExtensions(AutoPooler pooler) => Current.Auto = pooler;

    public static void UseForExtensions(PoolerPreWarmer preWarmer) => Current.PreWarmer = preWarmer;

    internal static int NextPoolKey() => ++Current.LastPoolKey;

    // Null while a scene unloads, if the pooler went before its elements.
    private static GenericPooler? PoolerOf(IGenericPoolElement element)
    {
        var pooler = element.UsesAutoPool ? Current.Auto : Current.Generic;
        return pooler.Exists() ? pooler : null;
    }

    private static T OrNew<T>(T? component) where T : Component, new() =>
        component.Exists() ? component : Scene.Active.Container.Spawn(new SceneObject(typeof(T).Name).With(new T())).Get<T>();

    private sealed class Poolers
    {
        public GenericPooler? Generic { get; set; }
        public AutoPooler? Auto { get; set; }
        public PoolerPreWarmer? PreWarmer { get; set; }
        public int LastPoolKey { get; set; }
    }
}
