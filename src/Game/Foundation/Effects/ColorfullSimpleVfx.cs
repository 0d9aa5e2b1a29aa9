/*
 * Recolours a pooled effect by writing the start colour of every particle system in AllParticles.
 */
namespace Fivefold.Game.Foundation.Effects;

/// <summary>An effect whose user chooses the particles' colour.</summary>
public sealed class ColorfullSimpleVfx : SimpleVfx
{
    public void SetStartColor(Color color)
    {
        foreach (var particles in AllParticles)
            particles.StartColor = color;
    }

    public void SetStartColorAlpha(float alpha)
    {
        // Each system keeps its own hue, because only the alpha of its current colour is replaced.
        foreach (var particles in AllParticles)
            particles.StartColor = particles.StartColor.WithAlpha(alpha);
    }
}
