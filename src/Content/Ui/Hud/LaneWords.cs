using Fivefold.Game.Ui.Hud;

namespace Fivefold.Content.Ui.Hud;

/// <summary>Puts a part of the battle screen in its lane, which the HUD's root spans whole.</summary>
internal static class LaneWords
{
    extension(SceneObject self)
    {
        public SceneObject InLane(Rect lane) => self.Sized(lane.Width, lane.Height).Pinned(Anchor.BottomLeft, lane.Min.X, lane.Min.Y);
    }
}
