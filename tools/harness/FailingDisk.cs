namespace Quorvane.Harness;

/// <summary>A disk that is full for one write, flush or rename.</summary>
public sealed class FailingDisk : Disk
{
    /// <summary>How many steps succeed before one fails; none fails while this is negative.</summary>
    public int StepsLeft { get; set; } = -1;

    /// <summary>The name of the file whose step has failed.</summary>
    public string? Refused { get; private set; }

    public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
    {
        base.Write(file, bytes[..(bytes.Length / 2)]);
        Count(file.Name);
        base.Write(file, bytes[(bytes.Length / 2)..]);
    }

    public override void Flush(FileStream file)
    {
        Count(file.Name);
        base.Flush(file);
    }

    public override void Rename(string from, string to, string backup)
    {
        Count(from);
        base.Rename(from, to, backup);
    }

    private void Count(string temporary)
    {
        if (StepsLeft-- != 0)
            return;
        Refused = Path.GetFileNameWithoutExtension(temporary);
        throw new IOException("No space left on device.");
    }
}
