namespace Birchwick.Engine;

/// <summary>
/// Shows a cut-out character on its object and plays its animations on tracks. The
/// object's origin is the character's feet; its rectangle is set to the character's box
/// (pivot at the bottom centre) so layout and scene dumps see where it stands.
/// </summary>
public sealed class CharacterView : Component, IDrawable
{
    string? character;
    CharacterPlayer? player;

    /// <summary>The character's file name under content/characters, without ".json" ("beaver").</summary>
    public string? Character
    {
        get => character;
        set
        {
            if (character == value) return;
            character = value;
            UseRig(value == null ? null : CharacterLibrary.Get(value));
        }
    }

    /// <summary>The rig in use (null: nothing is drawn).</summary>
    public CharacterRig? Rig => player?.Rig;

    public CharacterPlayer? Player => player;

    public Color Color { get; set; } = Color.White;

    /// <summary>Seconds over which a new animation blends in from the previous one on its track (0: cut).</summary>
    public float DefaultMix { get; set; } = 0.2f;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Any track reached the end of its animation (each turn of a loop).</summary>
    public event Action<CharacterTrackEntry>? Completed;

    /// <summary>An event key of any track was passed.</summary>
    public event Action<CharacterTrackEntry, string>? Event;

    /// <summary>The animation on track 0, or null.</summary>
    public string? AnimationName => player?.GetCurrent(0)?.Animation.Name;

    /// <summary>Track 0 has played its animation through (a loop: at least once); false with nothing set.</summary>
    public bool IsComplete => player?.GetCurrent(0)?.IsComplete ?? false;

    public bool IsAnimating => player?.IsAnimating ?? false;

    /// <summary>Uses a rig built elsewhere (tests, tools); <see cref="Character"/> is the usual way.</summary>
    public void UseRig(CharacterRig? rig)
    {
        if (rig == null) { player = null; return; }
        player = new CharacterPlayer(rig) { DefaultMix = DefaultMix, TimeScale = TimeScale };
        player.Completed += e => Completed?.Invoke(e);
        player.Event += (e, n) => Event?.Invoke(e, n);
        if (SceneObject != null)
        {
            Transform.Pivot = new System.Numerics.Vector2(0.5f, 0f);
            Transform.SetSize(rig.Size.X, rig.Size.Y);
        }
    }

    public CharacterTrackEntry? SetAnimation(int track, string name, bool loop)
    {
        if (player == null)
        {
            Log.Warn($"{SceneObject?.Path}: no character to play '{name}' on");
            return null;
        }
        player.DefaultMix = DefaultMix;
        return player.SetAnimation(track, name, loop);
    }

    public CharacterTrackEntry? GetCurrent(int track) => player?.GetCurrent(track);

    public void ClearTrack(int track) => player?.ClearTrack(track);

    /// <summary>Stops every track and shows the setup pose.</summary>
    public void SetToSetupPose() => player?.SetToSetupPose();

    /// <summary>Moves the animations on (the ticker calls it every frame; tools call it to pose a moment).</summary>
    public void Advance(float dt)
    {
        if (player == null) return;
        player.TimeScale = TimeScale;
        player.Advance(dt);
    }

    protected override void OnEnable() => CharacterTicker.For(Runtime).Add(this);

    protected override void OnDisable() => CharacterTicker.For(Runtime).Remove(this);

    protected override void OnDestroy() => CharacterTicker.For(Runtime).Remove(this);

    public void Draw(DrawList list, in Affine world, float alpha)
    {
        if (player == null) return;
        var tint = Color.WithAlpha(Color.A * alpha);
        if (tint.A <= 0.001f) return;
        player.Draw(list, world, tint, list.CurrentClip);
    }
}
