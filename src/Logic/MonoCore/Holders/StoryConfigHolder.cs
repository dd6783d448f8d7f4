/*
 * Closes ConfigHolder over StoryConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("StoryConfig", "StoryConfig")]
public sealed class StoryConfigHolder : ConfigHolder<StoryConfig>
{
}
