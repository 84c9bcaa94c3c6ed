using System.Runtime.InteropServices;

namespace TripleBout.Bots.Monkeys;

/// <summary>Where the monkey has been and what it has pressed.</summary>
public sealed class Coverage
{
    /// <summary>How often it looked at each menu screen, and at each state of each kind of fight.</summary>
    public Dictionary<string, int> Places { get; } = [];

    /// <summary>How often it pressed each kind of widget while that was enabled.</summary>
    public Dictionary<string, int> Presses { get; } = [];

    /// <summary>Every kind of button that the scenes held, shown or not.</summary>
    public HashSet<string> Buttons { get; } = [];

    public int Actions { get; internal set; }

    public IEnumerable<string> NeverPressed => Buttons.Except(Presses.Keys).Order(StringComparer.Ordinal);

    public void Add(Coverage other)
    {
        foreach (var (place, looks) in other.Places)
            Raise(Places, place, looks);
        foreach (var (kind, presses) in other.Presses)
            Raise(Presses, kind, presses);
        Buttons.UnionWith(other.Buttons);
        Actions += other.Actions;
    }

    internal void Visit(string place) => Raise(Places, place, 1);

    internal void Press(string kind) => Raise(Presses, kind, 1);

    private static void Raise(Dictionary<string, int> counts, string key, int by) => CollectionsMarshal.GetValueRefOrAddDefault(counts, key, out _) += by;
}
