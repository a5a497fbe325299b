using Quorvane.Harness;

namespace Quorvane.Dev;

internal static class Mutant
{
    /// <summary>For a run that is fed spoilt input: an error in words is an answer, an exception is not.</summary>
    public static bool IsClearError(LogEntry entry) => entry.Exception is null or ContentException;

    /// <summary>When it comes to grief, the input is left in a file that the loss names.</summary>
    public static void Feed(string input, Action read)
    {
        try
        {
            read();
        }
        catch (ContentException)
        {
            // It names the file, the line and the fault.
        }
        catch (Exception fault)
        {
            var file = Path.GetTempFileName();
            File.WriteAllText(file, input);
            throw new RunFailedException($"The input in {file} led to: {Trial.Explain(fault)}");
        }
    }
}
