namespace Quorvane.Dev;

/// <param name="Scale">What every count is multiplied by.</param>
/// <param name="Only">What the names of the cases to try begin with.</param>
internal sealed record SoakOptions(double Scale, int Seed, string Only)
{
    public string[] AsArguments() => ["--scale", $"{Scale}", "--seed", $"{Seed}", "--case", Only];
}
