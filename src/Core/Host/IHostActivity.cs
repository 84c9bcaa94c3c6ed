namespace TripleBout.Core.Host;

/// <summary>What wraps the game and sells, advertises and counts for it. It answers by sending messages to the <see cref="Platform"/> object.</summary>
public interface IHostActivity
{
    /// <returns>The method's result, or null when it has none.</returns>
    object? Call(string method, params object[] arguments);
}
