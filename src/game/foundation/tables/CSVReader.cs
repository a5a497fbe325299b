using System.Text.Json;
using System.Text.RegularExpressions;

namespace QuorvaneNetwork;

/// <summary>Reads and writes tables: as content, as plain files and as enciphered files.</summary>
public static class CSVReader
{
    private const int MaxDataLines = 150_001;

    private static readonly JsonSerializerOptions ObjectFormat = new() { IncludeFields = true };

    /// <summary>The rows of a content table named without its extension, or null when there is no such table.</summary>
    public static List<CsvRow>? Read(string file)
    {
        if (Assets.Folder.Has(file + ".csv"))
            return Csv.Parse(Csv.SplitLines(Assets.Folder.Text(file + ".csv")));

        Log.Info(file + " not exist file");
        return null;
    }

    /// <summary>The rows of a plain file, which is created when it is missing.</summary>
    public static List<CsvRow> ReadToFile(string filePath) =>
        Csv.Parse(File.ReadLines(Created(filePath)).Take(1 + MaxDataLines));

    /// <summary>The rows of an enciphered file, which is created when it is missing.</summary>
    public static List<CsvRow> ReadToFileDecrypt(string filePath)
    {
        var text = File.ReadAllText(Created(filePath));
        return text == "" ? [] : Csv.Parse(Crypt.Decrypt(text, Crypt.key).Split('\n'));
    }

    public static void WriteToFile(string filePath, string text, bool append = false)
    {
        if (append)
            File.AppendAllText(filePath, text);
        else
            File.WriteAllText(filePath, text);
    }

    public static void WriteToFileEncrypt(string filePath, string text, bool append = false) =>
        WriteToFile(filePath, Crypt.Encrypt(text, Crypt.key), append);

    public static string[] Split(string text, string pattern) => Regex.Split(text, pattern);

    /// <summary>Writes the object as one line of JSON.</summary>
    public static void WriteToBinaryFile<T>(string filePath, T objectToWrite, bool append = false) =>
        WriteToFile(filePath, JsonSerializer.Serialize(objectToWrite, ObjectFormat) + "\n", append);

    /// <summary>The first object of the file. The caller names its type; the file never does.</summary>
    public static T? ReadFromBinaryFile<T>(string filePath) =>
        JsonSerializer.Deserialize<T>(File.ReadLines(filePath).FirstOrDefault("null"), ObjectFormat);

    private static string Created(string filePath)
    {
        if (!File.Exists(filePath))
            WriteToFile(filePath, "");
        return filePath;
    }
}
