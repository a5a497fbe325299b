namespace Quorvane.Dev;

/// <summary>For trials that write thousands of times and cut no power: it does not wait for the platter.</summary>
internal sealed class HastyDisk : Disk
{
    public override void Flush(FileStream file) => file.Flush();
}
