/*
 * Closes ConfigHolder over GongfaConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("GongfaConfig", "GongfaConfig")]
public sealed class GongfaConfigHolder : ConfigHolder<GongfaConfig>
{
}
