namespace Quorvane.Playtest;

/// <summary>One rule for the content. <see cref="ContentChecker"/> runs every class that implements this.</summary>
public interface IContentCheck
{
    void Run(ContentChecker content);
}
