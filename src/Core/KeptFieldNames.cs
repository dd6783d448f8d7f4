using System.Diagnostics.CodeAnalysis;

// These fields keep the names the rest of the game's design calls them by. Every other private field follows the
// naming rules of .editorconfig, which hold in the build: _camelCase, and PascalCase when static and read-only.

[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Core.CTaskHelper.CoroutineBlocker.count")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Core.CTaskHelper.CoroutineBlocker.tcss")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Core.Entity._childrenPool")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Core.Entity._dictPool")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Core.EventSystem.instance")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Core.RandomHelper.random")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Core.ReflectionHelper.dictionary")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Core.Singleton`1.m_instance")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Core.StringHelper._intToStringDict")]
