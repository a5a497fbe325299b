namespace QuorvaneNetwork.Tests;

/// <summary>Takes the speakers' place in a run, and notes which sounds are started.</summary>
public sealed class SoundLog : ISoundOutput
{
    private readonly List<string> started = [];

    public SoundLog(HeadlessRun run) => run.Runtime.SoundOutput = this;

    /// <summary>The names of the sounds that are playing now, in alphabetical order.</summary>
    public static string[] Playing =>
        [.. Find.All<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name).Order()];

    public static SoundSource SourceOf(string name) =>
        Find.All<SoundSource>().Single(source => source.Clip?.Name == name);

    public static SoundClip Clip(string name) => Assets.Load<SoundClip>($"sound/{name}");

    /// <summary>The names started since the last call, in order.</summary>
    public string[] Take()
    {
        string[] names = [.. started];
        started.Clear();
        return names;
    }

    public void Send(in SoundCommand command)
    {
        if (command.Action == SoundAction.Play)
            started.Add(command.Clip.Name);
    }
}
