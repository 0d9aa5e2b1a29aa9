using Fivefold.Game.Ui.Hud;

namespace Fivefold.Content.Ui.Hud;

/// <summary>Puts a part of the battle screen in its lane, which the HUD's root spans whole.</summary>
internal static class LaneWords
{
    extension(SceneObject self)
    {
        /// <summary>Fills the lane, about its middle, which is where it grows from as it comes in.</summary>
        public SceneObject InLane(Rect lane) => self.Sized(lane.Width, lane.Height).CenteredOn(Anchor.BottomLeft, lane.Center.X, lane.Center.Y);
    }
}
