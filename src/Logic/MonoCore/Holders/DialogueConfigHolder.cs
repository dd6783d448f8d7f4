/*
 * Closes ConfigHolder over DialogueConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("DialogueConfig", "DialogueConfig")]
public sealed class DialogueConfigHolder : ConfigHolder<DialogueConfig>
{
}
