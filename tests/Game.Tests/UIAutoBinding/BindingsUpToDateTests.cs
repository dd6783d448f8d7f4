/*
 * Renders the bindings from the shipped packages in memory and compares them with the generated
 * folder, so a package changed without regenerating its classes fails here, with the differences
 * and the command in the message.
 */
using Engine;
using UiBindGen;

namespace Game.Tests.UIAutoBinding;

[Collection(GameCollection.Name)]
public sealed class BindingsUpToDateTests
{
    [Fact]
    public void The_generated_classes_are_what_the_shipped_packages_ask_for()
    {
        var packages = Path.Combine(Application.FindAssetsFolder(AppContext.BaseDirectory)!, "ui");
        var (bindings, problems) = BindingModel.Read(packages);
        Assert.Empty(problems);

        var differences = GeneratedFolder.Differences(GeneratedFolder.For(packages)!, BindingWriter.Render(bindings));

        Assert.True(differences.Count == 0, $"write the bindings again with {BindingWriter.Command}:\n" + string.Join("\n", differences));
    }
}
