/*
 * Checks that the static collections ProcessState resets and the pilot's directive files agree.
 * Two tests call ProcessState.Survey on the small classes below, to see what a restorer does and
 * when the survey refuses. The other two read the files: one compares the types that restorers
 * clear by name with those in Whole.rd.xml, the other looks up what that file and
 * Whole.Substitutions.xml name. DirectiveTypes serves both, with null standing for a name that did
 * not resolve.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Xml.Linq;

namespace Sorvani.Tests.Robustness;

/// <summary>
/// The pilot compiled whole to machine code keeps of the runtime's libraries only what its code names and what its directive files
/// add, so what the pilot reaches by reflection there must be named in them, and what they name must exist.
/// </summary>
public class WholeProgramTests
{
    /// <summary>
    /// One list and one set that begin empty, and a dictionary that does not, so that one survey
    /// meets both cases.
    /// </summary>
    static class Clearable
    {
        public static readonly List<int> Listed = [];
        public static readonly HashSet<string> Seen = [];
        public static readonly Dictionary<string, int> Filled = new() { ["start"] = 1 };
    }

    /// <summary>
    /// Only BlockingCollection lacks a Clear method here; the list and the bag are there to show
    /// that the report leaves out what can be emptied.
    /// </summary>
    static class Stuck
    {
        public static readonly List<int> Listed = [];
        public static readonly BlockingCollection<int> Waiting = [];
        public static readonly ConcurrentBag<int> Bag = [];
    }

    static readonly string pilot = Path.Combine(Resources.Folder, "..", "tests", "Sorvani.Pilot");

    [Fact]
    public void TheResetEmptiesWhatBeganEmptyAndLeavesWhatBeganFilled()
    {
        // The survey has to come before the additions, because it judges by what the collections
        // hold at that moment.
        List<ProcessState.Restorer> restorers = ProcessState.Survey([typeof(Clearable)]);
        Clearable.Listed.Add(1);
        Clearable.Seen.Add("flown");
        Clearable.Filled["later"] = 2;

        foreach (ProcessState.Restorer restorer in restorers)
            restorer.Restore();

        Assert.Empty(Clearable.Listed);
        Assert.Empty(Clearable.Seen);
        // Both "start" and "later" remain: a collection that began filled is neither emptied nor
        // put back to its first contents.
        Assert.Equal(2, Clearable.Filled.Count);
        // The list is emptied too, but without a ClearedByName type, so only the set depends on a
        // directive.
        Assert.Equal([typeof(HashSet<string>)], restorers.Select(restorer => restorer.ClearedByName).OfType<Type>());
    }

    [Fact]
    public void ACollectionThatNothingCanEmptyFailsTheResetByName()
    {
        string report = Assert.Throws<InvalidOperationException>(() => ProcessState.Survey([typeof(Stuck)])).Message;

        Assert.Contains($"{typeof(Stuck).FullName}.{nameof(Stuck.Waiting)}", report);
        Assert.DoesNotContain(nameof(Stuck.Listed), report);
        Assert.DoesNotContain(nameof(Stuck.Bag), report);
    }

    [Fact]
    public void EveryCollectionOfTheGameThatIsEmptiedByNameIsKeptByTheDirectives()
    {
        // Names that did not resolve are dropped here; the test below is the one that fails on
        // them.
        HashSet<Type> kept = [.. DirectiveTypes().OfType<Type>()];

        List<string> missing = [.. ProcessState.Survey().Where(restorer => restorer.ClearedByName is { } type && !kept.Contains(type))
            .Select(restorer => $"{restorer.Path} ({restorer.ClearedByName})")];

        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void EveryTypeAndMethodThatTheDirectivesNameExists()
    {
        Assert.All(DirectiveTypes(), type => Assert.NotNull(type));

        XElement substitutions = XElement.Load(Path.Combine(pilot, "Whole.Substitutions.xml"));
        foreach (XElement assembly in substitutions.Elements("assembly"))
        {
            Assembly library = Assembly.Load((string)assembly.Attribute("fullname")!);
            foreach (XElement type in assembly.Elements("type"))
            {
                // The file separates a nested type from its outer one with a slash, reflection
                // with a plus: A/B is looked up as A+B.
                Type? found = library.GetType(((string)type.Attribute("fullname")!).Replace('/', '+'));
                Assert.True(found is not null, $"{type.Attribute("fullname")} is not in {library.GetName().Name}");
                foreach (XElement named in type.Elements("method"))
                {
                    string? signature = (string?)named.Attribute("signature"), name = (string?)named.Attribute("name");
                    // An entry with only a name is met by any overload of that name; one with a
                    // signature needs an exact match of return type, name and parameters.
                    Assert.True(Array.Exists(found.GetMethods(Declared), method => signature is null ? method.Name == name : Signature(method) == signature),
                        $"{found} has no {signature ?? name}");
                }
            }
        }
    }

    /// <summary>
    /// DeclaredOnly makes an inherited method count as missing, so an entry must stand under the
    /// type that declares the method itself.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>A method as the substitution file writes it: the return type, the name and the parameters' types, by their full names.</summary>
    static string Signature(MethodInfo method) =>
        $"{Written(method.ReturnType)} {method.Name}({string.Join(",", method.GetParameters().Select(parameter => Written(parameter.ParameterType)))})";

    /// <summary>
    /// The FullName of a closed generic type carries its arguments' assemblies, so generics are put
    /// together by hand: Dictionary&lt;string, int&gt; becomes
    /// System.Collections.Generic.Dictionary`2&lt;System.String,System.Int32&gt;. A by-ref type is
    /// unwrapped first, so that a generic type behind it is written the same way.
    /// </summary>
    static string Written(Type type) => type switch
    {
        { IsByRef: true } => Written(type.GetElementType()!) + "&",
        { IsGenericType: true } => $"{type.GetGenericTypeDefinition().FullName}<{string.Join(",", type.GetGenericArguments().Select(Written))}>",
        _ => type.FullName!,
    };

    /// <summary>The types that Whole.rd.xml names, each resolved in the assembly it is listed under; null for one that does not exist.</summary>
    static IEnumerable<Type?> DirectiveTypes()
    {
        // The elements belong to this namespace, and a search by their bare names would find none.
        XNamespace directives = "http://schemas.microsoft.com/netfx/2013/01/metadata";
        XElement root = XElement.Load(Path.Combine(pilot, "Whole.rd.xml"));
        // Type.GetType gives null for a type the assembly lacks instead of throwing, which lets
        // the caller report it.
        return root.Descendants(directives + "Assembly").SelectMany(assembly => assembly.Elements(directives + "Type")
            .Select(type => Type.GetType($"{type.Attribute("Name")!.Value}, {assembly.Attribute("Name")!.Value}")));
    }
}
