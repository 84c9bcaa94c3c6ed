using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Engine.Audio;

namespace TripleBout.Layouts.Startup;

/// <summary>The host bridge and the audio object. They come with whichever scene opens first and outlive it.</summary>
public static class PersistentServices
{
    public static void AddIfMissing()
    {
        if (Platform.Instance is null)
            new SceneObject("Platform").Add<Platform>();
        if (AudioManager.Instance is not null)
            return;

        var audio = new SceneObject("AudioManager");
        audio.Add<SoundSource>();
        audio.Add<SoundSource>();
        audio.Add<AudioManager>();
    }
}
