namespace Quorvane.Media;

/// <summary>Every sound of the game.</summary>
public static class Sounds
{
    public static IReadOnlyList<SoundRecipe> All { get; } =
    [
        .. Music.All, .. Ambience.All, .. InterfaceSounds.All, .. CharacterSounds.All,
        .. DoorSounds.All, .. ItemSounds.All, .. BuildingSounds.All,
    ];

    /// <summary>A sound as the game plays it, to be laid into a soundtrack.</summary>
    public static Mix Render(string name) => All.Single(recipe => recipe.Name == name).Render();
}
