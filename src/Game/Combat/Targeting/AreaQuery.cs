using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Combat.Targeting;

/// <summary>
/// Finds everything that can be hurt in a sphere, however much that is. Each user keeps its own, since a hit may cause another blast.
/// </summary>
public sealed class AreaQuery
{
    private const int NoHero = -1;

    private readonly List<IDamageable> _targets = [];
    private Collider[] _buffer = new Collider[20];

    /// <summary>One entry for each collider; valid until the next call.</summary>
    public List<IDamageable> FindTargets(Vector3 center, float radius, LayerMask layers)
    {
        int count;
        while ((count = PhysicsWorld.Current.OverlapSphere(center, radius, _buffer, layers)) == _buffer.Length)
            _buffer = new Collider[_buffer.Length * 2];

        _targets.Clear();
        foreach (var collider in _buffer.AsSpan(0, count))
        {
            if (collider.SceneObject.TryGet<IDamageable>(out var target))
                _targets.Add(target);
        }
        return _targets;
    }

    /// <summary>Damage that is credited to no hero and charges no ultimate.</summary>
    public void Damage(Vector3 center, float radius, LayerMask layers, DamageArgs args)
    {
        foreach (var target in FindTargets(center, radius, layers))
            target.TakeDamage(args, NoHero);
    }
}
