namespace Fivefold.Game.Foundation;

/// <summary>Hands out something that is made after the scene's container, to whoever resolves the provider late.</summary>
public interface IObjectProvider<out T>
{
    T GetObject();
}
