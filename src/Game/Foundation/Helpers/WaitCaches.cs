namespace Fivefold.Game.Foundation.Helpers;

/// <summary>One shared wait for each length of game time. For authored lengths: the cache only grows.</summary>
public static class ScaledWaitCache
{
    public static Wait Get(float seconds) => Engine.Current.Local<Cache>().Get(seconds);

    private sealed class Cache() : WaitCache(Wait.Seconds);
}

/// <summary>One shared wait for each length of real time.</summary>
public static class RealtimeWaitCache
{
    public static Wait Get(float seconds) => Engine.Current.Local<Cache>().Get(seconds);

    private sealed class Cache() : WaitCache(Wait.RealSeconds);
}

internal abstract class WaitCache(Func<float, Wait> create)
{
    private readonly Dictionary<float, Wait> _cache = [];

    public Wait Get(float seconds)
    {
        if (!_cache.TryGetValue(seconds, out var wait))
            _cache[seconds] = wait = create(seconds);
        return wait;
    }
}
