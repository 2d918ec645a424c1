using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Core;

/// <summary>Plays a clip of its own when its object is pressed, unless the sound is switched off.</summary>
public class ButtonSound : Script, IPressHandler
{
    public SoundClip? click;
    public SoundSource? source;

    public void OnPress(PointerEvent pointer)
    {
        if (!Volumes.SoundMuted)
            source?.Play();
    }

    protected override void OnStarted() => source = Object.Add(new SoundSource { Clip = click });
}
