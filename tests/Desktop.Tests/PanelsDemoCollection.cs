namespace Desktop.Tests;

/// <summary>The panels demonstration's window test runs alone, after the others.</summary>
[CollectionDefinition(PanelsDemoTests.Name, DisableParallelization = true)]
public sealed class PanelsDemoCollection;
