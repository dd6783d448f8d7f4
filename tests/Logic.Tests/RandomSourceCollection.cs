namespace Logic.Tests;

/// <summary>
/// Tests that seed or script the shared random source join this collection: it runs alone,
/// so no parallel test draws numbers from their script.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RandomSourceCollection
{
    public const string Name = "RandomSource";
}
