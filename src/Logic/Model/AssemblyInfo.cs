using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Logic.Tests")]
