/*
 * Closes ConfigHolder over StoryOptionConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("StoryOptionConfig", "StoryOptionConfig")]
public sealed class StoryOptionConfigHolder : ConfigHolder<StoryOptionConfig>
{
}
