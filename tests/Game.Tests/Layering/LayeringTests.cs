using System.Reflection;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Game.Tests.Layering;

/// <summary>
/// The projects and the game layer's folders name only what lies below them: a project none to its right, the bootstrap
/// nothing of the loading screen's side, and an area of the screens only the shared areas (the framework, the outside
/// services, the cards) and itself.
/// </summary>
public sealed partial class LayeringTests(ITestOutputHelper output)
{
    // The projects from the lowest up, each with a type that lives in it.
    private static readonly Assembly[] Projects =
    [
        typeof(Engine.Log).Assembly,
        typeof(Ui.UiRoot).Assembly,
        typeof(Core.Entity).Assembly,
        typeof(Model.RoleInfo).Assembly,
        typeof(Mono.ExploreScreen).Assembly,
    ];

    // The shared areas of the screens, lowest first; every other area (the menu, the guide, the run's screens, ...)
    // stands above them all and beside the others. The generated bindings lie below everything.
    private static readonly string[] SharedAreas = ["UIAutoBinding", "Framework", "Services", "Cards"];

    private const string LoadingSide = "Main", Bootstrap = "bootstrap";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_project_references_none_of_the_projects_above_it(int index)
    {
        var above = Projects.Skip(index + 1).Select(a => a.GetName().Name).ToHashSet();
        var referenced = Projects[index].GetReferencedAssemblies().Select(a => a.Name).Where(above.Contains);
        Assert.Empty(referenced);
    }

    [Fact]
    public void The_game_layer_names_no_folder_above_it_beyond_the_known_crossings()
    {
        var crossings = Crossings();

        var added = crossings.Except(KnownCrossings.Lines).ToList();
        Assert.True(added.Count == 0, "new crossings between the game layer's folders:\n" + string.Join("\n", added));
        // A mended crossing leaves the list by hand; the test only says so, since the mend is often made elsewhere.
        foreach (var mended in KnownCrossings.Lines.Except(crossings))
        {
            output.WriteLine($"mended, to take out of the known list: {mended}");
        }
        Assert.DoesNotContain(crossings, c => c.StartsWith($"{Bootstrap} -> {LoadingSide}:", StringComparison.Ordinal));
    }

    [Fact]
    public void The_check_sees_a_crossing_where_one_is()
    {
        var crossings = Crossings();

        // The guide's course points at the exploration screen's packs: a listed crossing the check must find.
        Assert.Contains("Guide -> Explore: GuideCourse -> ExploreScreen", crossings);
        Assert.DoesNotContain(crossings, c => c.StartsWith("Explore -> Framework:", StringComparison.Ordinal));
    }

    private static HashSet<string> Crossings()
    {
        var game = typeof(Mono.ExploreScreen).Assembly;
        var files = TypeReferences.SourceFiles(game);
        var crossings = new HashSet<string>();
        foreach (var type in game.GetTypes().Where(t => t.DeclaringType == null))
        {
            if (FolderOf(files, type) is not { } from)
            {
                continue;
            }
            foreach (var named in TypeReferences.Named(type))
            {
                if (named.Assembly == game && FolderOf(files, named) is { } to && to != from && Forbidden(from, to))
                {
                    crossings.Add($"{from} -> {to}: {type.Name} -> {named.Name}");
                }
            }
        }
        return crossings;
    }

    // Whether a type in folder <paramref name="from"/> may not name one in <paramref name="to"/>. The loading side sits
    // on top and names everything; the bootstrap names all but the loading side; an area names no one above it.
    private static bool Forbidden(string from, string to)
    {
        if (from == LoadingSide)
        {
            return false;
        }
        if (from == Bootstrap || to == LoadingSide || to == Bootstrap)
        {
            return to == LoadingSide || to == Bootstrap;
        }
        var rankFrom = Rank(from);
        var rankTo = Rank(to);
        return rankTo > rankFrom || (rankTo == SharedAreas.Length && rankFrom == SharedAreas.Length);
    }

    private static int Rank(string area) => Array.IndexOf(SharedAreas, area) is var i and >= 0 ? i : SharedAreas.Length;

    // The folder under src/Game (under src/Game/Mono for the screens' areas) a type is written in; null for a type the
    // compiler made (its sources lie in the build's own folder) or one written in more than one folder.
    private static string? FolderOf(Dictionary<string, HashSet<string>> files, Type type)
    {
        if (type.FullName is not { } name || !files.TryGetValue(name, out var sources))
        {
            return null;
        }
        var folders = sources.Where(s => !s.Contains("/obj/", StringComparison.Ordinal))
            .Select(s => GameFolder().Match(s)).Where(m => m.Success).Select(m => m.Groups["folder"].Value).Distinct().ToList();
        return folders.Count == 1 ? folders[0] : null;
    }

    [GeneratedRegex("/src/Game/(?:Mono/)?(?<folder>[^/]+)/")]
    private static partial Regex GameFolder();
}
