/*
 * Closes ConfigHolder over LanguageConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("LanguageConfig", "LanguageConfig")]
public sealed class LanguageConfigHolder : ConfigHolder<LanguageConfig>
{
}
