namespace Quorvane.Media;

/// <summary>Makes one asset from its source.</summary>
public interface IRecipe
{
    string Name { get; }

    /// <summary>Writes the asset under the content folder and returns one line about the result.</summary>
    string Make(string contentFolder);
}
