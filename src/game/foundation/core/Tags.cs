namespace QuorvaneNetwork;

/// <summary>The tags by which code finds scene objects.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>The child of the player whose collider cameras and floor areas notice.</summary>
    public const string PlayerCollider = "Player_Col";

    public const string Room = "Room";
    public const string UI = "UI";
    public const string MainCamera = "MainCamera";

    /// <summary>The object that carries the transition into the game scene.</summary>
    public const string UICamera = "UICamera";

    public const string Dialogue = "Dialogue";
    public const string Fade = "Fade";

    /// <summary>Parts of the HUD that are put away while a dialogue or a production runs.</summary>
    public const string Hide = "Hide";
}
