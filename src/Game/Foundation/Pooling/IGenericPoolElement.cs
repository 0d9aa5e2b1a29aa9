namespace Fivefold.Game.Foundation.Pooling;

/// <summary>What a pool needs of its elements. Components get it by deriving from <see cref="PoolElement"/>.</summary>
public interface IGenericPoolElement
{
    /// <summary>The key of the element's pool.</summary>
    int PoolRef { get; set; }

    /// <summary>Tells the automatic pooler that this use is over.</summary>
    bool IsAvailable { get; }

    /// <summary>True while handed out. Only the pools write it.</summary>
    bool IsCommissioned { get; set; }

    bool UsesAutoPool { get; set; }
    SceneObject SceneObject { get; }
    Transform Transform { get; }

    /// <summary>Called each time the element is handed out.</summary>
    void Commission();

    /// <summary>Ends this use and gives the element back.</summary>
    void Decommission();

    void HandleDestroyed();
}
