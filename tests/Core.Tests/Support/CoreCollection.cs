namespace Core.Tests.Support;

/// <summary>Tests that use the process-wide clock, dispatcher, pools or log run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CoreCollection
{
    public const string Name = "Core globals";
}
