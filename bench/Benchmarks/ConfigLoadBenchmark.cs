/*
 * Times a full table load with the file reads included against one fed from strings, so the gap
 * between the two is the cost of disk access. Both table sets wrap the same shipped source.
 */
using BenchmarkDotNet.Attributes;
using Mono;

namespace Benchmarks;

/// <summary>Loading all configuration tables from the shipped seed files, from disk and from texts already in memory.</summary>
[MemoryDiagnoser]
public class ConfigLoadBenchmark
{
    private ConfigTables _fromDisk = null!;
    private ConfigTables _fromMemory = null!;

    [GlobalSetup]
    public void Setup()
    {
        var shipped = DirectoryConfigSource.FindShipped();
        _fromDisk = new ConfigTables { Source = shipped };
        _fromMemory = new ConfigTables { Source = new MemorySource(shipped) };
    }

    [Benchmark(Baseline = true)]
    public int LoadFromDisk()
    {
        _fromDisk.Load();
        return _fromDisk.Holders.Count;
    }

    [Benchmark]
    public int LoadFromMemory()
    {
        _fromMemory.Load();
        return _fromMemory.Holders.Count;
    }

    /// <summary>
    /// Reads through to the files on the first request for an asset and answers from the dictionary
    /// afterwards, so just the first load of the in-memory tables touches the disk.
    /// </summary>
    private sealed class MemorySource(DirectoryConfigSource files) : IConfigSource
    {
        private readonly Dictionary<string, string> _texts = [];

        public string ReadText(string bundleName, string assetName)
        {
            if (!_texts.TryGetValue(assetName, out var text))
            {
                text = files.ReadText(bundleName, assetName);
                _texts[assetName] = text;
            }

            return text;
        }
    }
}
