namespace Quorvane.Engine;

/// <summary>
/// Something that content names by a path. It is loaded once and shared by every user and every run, so it holds
/// no state of play.
/// </summary>
public interface IAsset<TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>Adds the type's own folder and file ending to the path, and reads the file.</summary>
    /// <exception cref="FileNotFoundException">There is no such asset.</exception>
    static abstract TSelf Load(ContentFolder content, string path);
}
