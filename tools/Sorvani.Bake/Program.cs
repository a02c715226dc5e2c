/*
 * Finds the recipes by reflection and bakes those named on the command line, or all of them when
 * none is named.
 */
namespace Sorvani.Bake;

static class Program
{
    static int Main(string[] names)
    {
        // Each recipe needs a public parameterless constructor. Type names break ties in Order,
        // which keeps the sequence the same between runs.
        IRecipe[] recipes = [.. typeof(Program).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IRecipe)))
            .Select(type => (IRecipe)Activator.CreateInstance(type)!)
            .OrderBy(recipe => recipe.Order).ThenBy(recipe => recipe.GetType().Name, StringComparer.Ordinal)];
        // Several recipes may share a name, and asking for it bakes them all.
        string[] known = [.. recipes.Select(recipe => recipe.Name).Distinct()];
        // Checked before any baking, so a misspelt name leaves the resources untouched.
        if (names.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no recipe named {unknown}. There are: {string.Join(", ", known)}.");
            return 2;
        }

        string cache = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "sorvani-bake")).FullName;
        foreach (IRecipe recipe in recipes.Where(recipe => names.Length == 0 || names.Contains(recipe.Name)))
        {
            Console.WriteLine($"Baking {recipe.Name} ({recipe.GetType().Name})");
            recipe.Bake(new BakeContext(Resources.Folder, cache));
        }
        return 0;
    }
}
