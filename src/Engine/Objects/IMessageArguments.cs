namespace TripleBout.Engine.Objects;

/// <summary>A message argument that offers several values, of which the receiving method takes the one that fits its parameter.</summary>
public interface IMessageArguments
{
    object? As(Type parameterType);
}
