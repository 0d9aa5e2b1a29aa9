using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Skills;

namespace Fivefold.Game.Debug;

/// <summary>The part of a level's services that machines need in the animation viewer.</summary>
public sealed class AnimationDebugInstaller : Installer
{
    public override void InstallBindings(Container container)
    {
        container.Bind<PlayerStatisticsService>();
        container.Bind<ShaderMeshAnimatorService>().AsSelf().AsInterfaces().Eager();
    }
}
