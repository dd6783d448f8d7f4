/*
 * Compares the shipped AudioConfig rows, the WAV files on disk and the SoundIds constants with one
 * another. The tables are loaded once into a static field, from which the theories draw their row
 * IDs, so each sound is reported as a case of its own. ReadPcm16 parses the files by hand and
 * asserts their format on the way, which lets the tests work on raw samples for length, loudness
 * and loop joins.
 */
using System.Reflection;
using Engine;
using Mono;

namespace Game.Tests.Framework;

/// <summary>The shipped sounds: every AudioConfig row has its clip, the clip decodes, and the row's duration is the clip's length.</summary>
[Collection(GameCollection.Name)]
public sealed class AudioAssetTests
{
    private static readonly string AudioFolder = Path.Combine(Application.DefaultAssetsFolder(), AudioManager.ClipBundleName);

    private static readonly ConfigTables Tables = LoadTables();

    public static TheoryData<int> RowIds => new(Tables.GetAllConfigs<AudioConfig>().Select(r => r.ID));

    public static TheoryData<int> LoopIds => new(Tables.GetAllConfigs<AudioConfig>().Where(r => r.loop).Select(r => r.ID));

    public static TheoryData<string, int> NamedSounds
    {
        get
        {
            var data = new TheoryData<string, int>();
            // IsLiteral keeps constants only, so the All collection is not taken for a sound.
            foreach (var constant in typeof(SoundIds).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral))
            {
                data.Add(constant.Name, (int)constant.GetValue(null)!);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(RowIds))]
    public void Each_row_names_a_clip_that_decodes_and_lasts_its_duration(int id)
    {
        var row = Tables.GetConfig<AudioConfig>(id)!;
        var path = Path.Combine(AudioFolder, row.clipName + ".wav");
        Assert.True(File.Exists(path), $"sound {id}: {path} is missing");

        var clip = new AssetStore(Application.DefaultAssetsFolder()).LoadBundle(AudioManager.ClipBundleName).LoadAudioClip(row.clipName);
        var (rate, samples) = ReadPcm16(clip.Bytes);

        Assert.Equal(AudioFormat.Wav, clip.Format);
        Assert.Equal(22050, rate);
        // Length in milliseconds is samples times 1000 over the rate: 11025 samples at 22050 last
        // 500 ms. Less than 1 ms of difference is allowed for rounding.
        Assert.True(Math.Abs(samples.Length * 1000.0 / rate - row.duration) < 1, $"sound {id} lasts {samples.Length * 1000.0 / rate} ms, its row says {row.duration}");
        // The factor 0.89 is about 1 dB below full scale, a peak near 29163. The cast to int comes
        // before Abs, which throws for the short value -32768.
        Assert.True(samples.Max(s => Math.Abs((int)s)) < 32767 * 0.89, $"sound {id} comes within 1 dB of clipping");
    }

    /// <summary>A loop's last sample runs on into its first as smoothly as its samples follow each other elsewhere: no click.</summary>
    [Theory]
    [MemberData(nameof(LoopIds))]
    public void A_looping_clip_joins_its_end_to_its_start_without_a_step(int id)
    {
        var row = Tables.GetConfig<AudioConfig>(id)!;
        var (_, samples) = ReadPcm16(File.ReadAllBytes(Path.Combine(AudioFolder, row.clipName + ".wav")));
        var steps = new int[samples.Length - 1];
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i] = Math.Abs(samples[i + 1] - samples[i]);
        }
        Array.Sort(steps);

        // The jump from last sample to first may be as large as the 99th percentile of the steps
        // inside the clip: with 10000 sorted steps, the one at index 9900. Using the largest step
        // instead would let one loud jump excuse a click.
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= steps[steps.Length * 99 / 100], $"sound {id} steps from its end to its start");
    }

    [Theory]
    [MemberData(nameof(NamedSounds))]
    public void Every_named_sound_has_its_row_and_only_music_loops(string name, int id)
    {
        var row = Tables.GetConfig<AudioConfig>(id);

        Assert.NotNull(row);
        // An equality, so it works both ways: music must loop, and any other sound must not.
        Assert.Equal(name.EndsWith("Music", StringComparison.Ordinal), row.loop);
    }

    [Fact]
    public void The_list_of_sound_ids_holds_every_named_sound()
    {
        // Both sides are sorted, so the order in All is free, but a missing, extra or doubled ID
        // fails.
        Assert.Equal(NamedSounds.Select(row => (int)row[1]).Order(), SoundIds.All.Order());
    }

    [Fact]
    public void Each_clip_belongs_to_one_row()
    {
        var rows = Tables.GetAllConfigs<AudioConfig>();
        var files = Directory.GetFiles(AudioFolder, "*.wav").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal);

        // Comparing sorted lists finds a file without a row, a row without a file, and two rows
        // that share a clip.
        Assert.Equal(rows.Select(r => r.clipName).Order(StringComparer.Ordinal), files);
    }

    private static ConfigTables LoadTables()
    {
        var tables = new ConfigTables { Source = DirectoryConfigSource.FindShipped() };
        tables.Load();
        return tables;
    }

    /// <summary>The sample rate and the samples of a 16-bit mono PCM WAV file.</summary>
    private static (int Rate, short[] Samples) ReadPcm16(byte[] bytes)
    {
        using var r = new BinaryReader(new MemoryStream(bytes));
        Assert.Equal("RIFF"u8.ToArray(), r.ReadBytes(4));
        r.ReadInt32();
        Assert.Equal("WAVE"u8.ToArray(), r.ReadBytes(4));
        var rate = 0;
        // Walks the chunks by their sizes and skips unknown ones. The format chunk has to come
        // before the data, or the rate is returned as 0.
        while (r.BaseStream.Position < bytes.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(r.ReadBytes(4));
            var size = r.ReadInt32();
            if (id == "fmt ")
            {
                // Format 1 is plain PCM, and the second 1 is the channel count. The byte rate and
                // block size further down are read only to move on.
                Assert.Equal(1, r.ReadInt16());
                Assert.Equal(1, r.ReadInt16());
                rate = r.ReadInt32();
                r.ReadInt32();
                r.ReadInt16();
                Assert.Equal(16, r.ReadInt16());
                // A longer format chunk is read to its end; at the usual 16 bytes nothing is left.
                r.ReadBytes(size - 16);
            }
            else if (id == "data")
            {
                // The data must fill the rest of the file exactly, so a cut-off file or a chunk
                // after the samples fails.
                Assert.Equal(bytes.Length - r.BaseStream.Position, size);
                var samples = new short[size / 2];
                for (var i = 0; i < samples.Length; i++) samples[i] = r.ReadInt16();
                return (rate, samples);
            }
            else
            {
                r.ReadBytes(size);
            }
        }
        throw new InvalidDataException("no data chunk");
    }
}
