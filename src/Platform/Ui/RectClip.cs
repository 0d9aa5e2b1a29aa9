namespace Fivefold.Platform.Ui;

/// <summary>Nothing on or below this object is drawn or hit outside its rectangle.</summary>
public sealed class RectClip : Component;
