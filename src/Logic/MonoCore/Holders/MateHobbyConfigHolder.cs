/*
 * Closes ConfigHolder over MateHobbyConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("MateHobbyConfig", "MateHobbyConfig")]
public sealed class MateHobbyConfigHolder : ConfigHolder<MateHobbyConfig>
{
}
