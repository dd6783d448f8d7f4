namespace Mono;

/// <summary>Wraps a list so that a writer of public fields can write it as an object.</summary>
public sealed class Serialization<T>
{
    public List<T> target = new();

    public Serialization()
    {
    }

    public Serialization(List<T> target) => this.target = target;

    public List<T> ToList() => target;
}
