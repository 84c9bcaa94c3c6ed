namespace TripleBout.Headless;

/// <summary>The game logged an error, or could not be played as a test asked.</summary>
public sealed class TestRunFailure(string message) : Exception(message);
