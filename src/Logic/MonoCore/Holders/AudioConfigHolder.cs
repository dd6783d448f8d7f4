/*
 * Closes ConfigHolder over AudioConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("AudioConfig", "AudioConfig")]
public sealed class AudioConfigHolder : ConfigHolder<AudioConfig>
{
}
