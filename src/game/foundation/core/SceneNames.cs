/*
 * Keeps scene names as compile-time constants, so that code can share one spelling instead of
 * repeating the literals.
 */
namespace QuorvaneNetwork;

/// <summary>The scenes that code knows by name.</summary>
public static class SceneNames
{
    public const string Launcher = "Launcher";
    public const string Intro = "Intro";
    public const string Menu = "MenuScene";
    public const string Game = "GameScene";
    public const string Ending = "EndingScene";
    public const string Credits = "CreditScene";
}
