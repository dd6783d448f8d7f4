using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Logic.Tests")]
[assembly: InternalsVisibleTo("Game.Tests")]
