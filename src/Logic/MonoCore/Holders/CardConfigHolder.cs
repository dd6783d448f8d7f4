/*
 * Closes ConfigHolder over CardConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("CardConfig", "CardConfig")]
public sealed class CardConfigHolder : ConfigHolder<CardConfig>
{
}
