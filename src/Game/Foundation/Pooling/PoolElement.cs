namespace Fivefold.Game.Foundation.Pooling;

/// <summary>A pooled component: active while it is handed out, inactive while it waits in its pool.</summary>
public abstract class PoolElement : Component, IGenericPoolElement
{
    public int PoolRef { get; set; }
    public virtual bool IsAvailable => false;
    public bool IsCommissioned { get; set; }
    public bool UsesAutoPool { get; set; }

    public virtual void Commission() => SceneObject.SetActive(true);

    /// <summary>Cleans up, deactivates and goes back to the pool. A second call does nothing.</summary>
    public virtual void Decommission()
    {
        if (!IsCommissioned)
            return;
        OnDecommission();
        SceneObject.SetActive(false);
        PoolingExt.ReturnToPool(this);
    }

    public virtual void HandleDestroyed() => PoolingExt.RemoveFromPool(this);

    /// <summary>The kind's own clean-up, while the object is still active.</summary>
    protected virtual void OnDecommission() { }

    /// <summary>Sealed so that no kind stays in its pool once destroyed; override <see cref="HandleDestroyed"/>.</summary>
    protected sealed override void OnDestroyed() => HandleDestroyed();
}
