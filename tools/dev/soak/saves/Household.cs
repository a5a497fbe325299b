using Quorvane.Harness;

namespace Quorvane.Dev;

/// <summary>The data folder of a player who has signed in and saved twice.</summary>
internal static class Household
{
    /// <summary>What <see cref="Saver.Slots"/> finds in it.</summary>
    public static readonly int[] Slots = [1, 2, 0, 0, 0, 0, 0, 0, 0, 0];

    /// <param name="isDeviceBehind">Whether only the server has the second save.</param>
    public static void Found(string folder, bool isDeviceBehind = false)
    {
        using (var saver = new Saver(new() { DataFolder = folder }))
        {
            saver.Run.ReachMenu();
            saver.Enter().Complete(new(1, Slot: 1, IsPaid: false));
            saver.Complete(new(2, Slot: 2, IsPaid: false));
        }

        if (isDeviceBehind)
            File.Copy(Path.Combine(folder, "saves.json.bak"), Path.Combine(folder, "saves.json"), overwrite: true);
    }

    public static TemporaryFolder Copy(string folder)
    {
        var copy = new TemporaryFolder();
        foreach (var file in Files(folder))
        {
            var target = copy[Path.GetRelativePath(folder, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    /// <summary>Whether some file of the folder, under whatever name, holds exactly these bytes.</summary>
    public static bool Keeps(string folder, byte[] bytes) =>
        Files(folder).Any(file => File.ReadAllBytes(file).SequenceEqual(bytes));

    private static string[] Files(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
}
