using System.CommandLine;
using Quorvane.Media;

// Everything that this command makes. Another kind of asset joins the list with recipes of its own.
IRecipe[] recipes = [.. Sounds.All, .. FilmRecipe.All];

var names = new Argument<string[]>("names") { Description = "Make only the assets whose names begin like these." };
var content = new Option<string>("--content")
{
    Description = "The folder to write to.",
    DefaultValueFactory = _ => Path.GetFullPath("../../../../content", AppContext.BaseDirectory),
};
var command = new RootCommand("Makes the sounds and video clips from their sources.") { names, content };
command.SetAction(given =>
{
    var wanted = given.GetValue(names) ?? [];
    var chosen = recipes.Where(recipe => wanted.Length == 0 || wanted.Any(recipe.Name.StartsWith)).ToList();
    if (chosen.Count == 0)
    {
        Console.Error.WriteLine("No recipe has such a name.");
        return 1;
    }

    // The storyboards draw the game's art and rigs, and some art of their own.
    var art = ContentFolder.Locate().Root;
    using var run = new Runtime(new()
    {
        Content = new(Path.Combine(art, "../tools/media/films"), art),
        DataFolder = Path.Combine(art, "../artifacts"),
    });

    var folder = given.GetRequiredValue(content);
    Parallel.ForEach(chosen, recipe => Console.WriteLine($"{recipe.Name,-18} {recipe.Make(folder)}"));
    return 0;
});
return command.Parse(args).Invoke();
