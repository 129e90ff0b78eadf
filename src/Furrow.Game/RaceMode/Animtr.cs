using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Game.FrontEnd;

namespace Furrow.Game.RaceMode;

/// <summary>The race level screen's mode buttons: each reveals its mode's three level buttons.</summary>
public sealed class Animtr : Component
{
    /// <summary>Classic's entries.</summary>
    public SceneObject? c1, c2, c3;

    /// <summary>Elimination's entries.</summary>
    public SceneObject? k1, k2, k3;

    /// <summary>Time Trail's entries.</summary>
    public SceneObject? t1, t2, t3;

    /// <summary>One Versus One's entries.</summary>
    public SceneObject? o1, o2, o3;

    /// <summary>Click of the mode buttons.</summary>
    public AudioSource? button;

    public void classic() => Reveal(c1, c2, c3);
    public void knockout() => Reveal(k1, k2, k3);
    public void tim() => Reveal(t1, t2, t3);
    public void one() => Reveal(o1, o2, o3);

    private void Reveal(params SceneObject?[] entries)
    {
        MenuClick.IfSoundOn(button);
        foreach (var entry in entries) entry?.SetActive(true);
    }
}
