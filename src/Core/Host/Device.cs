namespace TripleBout.Core.Host;

/// <summary>What the machine offers a run. Whoever drives the run fills it in before the first scene.</summary>
public sealed class Device
{
    public static Device Current => Run.State<Device>();

    /// <summary>With none, nothing is billed, shown or reported.</summary>
    public IHostActivity? Host { get; set; }

    public bool IsNetworkReachable { get; set; } = true;
}
