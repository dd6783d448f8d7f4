/*
 * Closes ConfigHolder over UnlockNPCConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("UnlockNPCConfig", "UnlockNPCConfig")]
public sealed class UnlockNPCConfigHolder : ConfigHolder<UnlockNPCConfig>
{
}
