using TripleBout.Screens.Rewards.Videos;

namespace TripleBout.Layouts.Rewards;

/// <summary>Rewarded-video buttons, for the main menu and a fight's results.</summary>
public static class VideosLayout
{
    /// <summary>Makes a button ask for a video of a type when it is clicked, and pulse its icon while one is ready.</summary>
    public static ButtonParts AsVideoButton(this ButtonParts button, int type) =>
        button.OnClick(button.Owner.Add(new VideoButtonBase { Type = type, mButton = button.Button, ws = button.Icon?.Owner.Pulse(1.1f) }).Click);
}
