/*
 * Closes ConfigHolder over ChoukaConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("ChoukaConfig", "ChoukaConfig")]
public sealed class ChoukaConfigHolder : ConfigHolder<ChoukaConfig>
{
}
