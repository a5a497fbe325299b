namespace Quorvane.Engine;

/// <summary>The three steps in which a file is replaced. Each may fail, as on a full disk.</summary>
public class Disk
{
    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to, string backup)
    {
        if (File.Exists(to))
            File.Replace(from, to, backup);
        else
            File.Move(from, to);
    }
}
