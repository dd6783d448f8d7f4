namespace Core.Tests.Helpers;

/// <summary>Tests that swap the shared random source run alone, so no parallel test draws from their script.</summary>
[CollectionDefinition("RandomSource", DisableParallelization = true)]
public sealed class RandomSourceCollection;
