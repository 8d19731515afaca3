using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;

namespace Birchwick.Table;

/// <summary>
/// The score of an event round: the number, and a golden bar toward the level's best
/// score with a star mark at each star's share of it. A reached star lights up and
/// pops ("SingleStarActive_" + stars); an undo below it dims it again; no star at all
/// plays "Inactive".
/// </summary>
public sealed class HudScoreBar : HubComponent
{
    /// <summary>Built this tall; narrower than <see cref="MinWidth"/> it shrinks as a whole.</summary>
    public const float MinWidth = 520, Height = 124;
    public const float BarHeight = 46;
    // The bar runs from just right of the score to near the plaque's right end.
    const float BarLeft = 214, BarRight = 44;
    public const string ActiveStatePrefix = "SingleStarActive_";
    public const string InactiveState = "Inactive";
    const float StarSize = 74;

    public Text text = null!;
    public Animator starsAnimator = null!;
    public Slider progressBar = null!;
    public List<SceneObject> stars = new();
    public List<SceneObject> starsBg = new();
    public LevelData? levelData;
    public List<bool> starsCompleted = new();
    /// <summary>The soft light behind each reached star.</summary>
    public List<SceneObject> glows = new();
    /// <summary>The visible part of the fill; it eases toward the bar's value.</summary>
    public Transform fillArea = null!;
    public Transform fill = null!;
    float placedWidth;

    /// <summary>Builds the bar inside the scene's "HudScoreBar" slot; the star marks come with the level.</summary>
    public static HudScoreBar Attach(SceneObject slot)
    {
        var plaque = HudArt.Plaque(slot, MinWidth, Height);
        var bar = slot.AddComponent<HudScoreBar>();
        bar.text = HudArt.Number(plaque, 18, 176, 88, "0", fromLeft: true);

        var track = new SceneObject("ProgressBar", plaque);
        track.Transform.AnchorMin = new Vector2(0f, 0.5f);
        track.Transform.AnchorMax = new Vector2(1f, 0.5f);
        track.Transform.SizeDelta = new Vector2(-(BarLeft + BarRight), BarHeight);
        track.Transform.LocalPosition = new Vector2((BarLeft - BarRight) / 2, -2);
        Sliced(track, HudArt.TrackSprite);
        bar.progressBar = track.AddComponent<Slider>();
        // Shown, not played with: the bar takes no taps.
        bar.progressBar.Interactable = false;
        bar.progressBar.DimWhenDisabled = false;

        var area = new SceneObject("FillArea", track);
        area.Transform.Anchor(0f, 0.5f);
        area.Transform.Pivot = new Vector2(0f, 0.5f);
        area.Transform.SetSize(0, BarHeight);
        area.AddComponent<RectMask>();
        var fill = new SceneObject("Fill", area);
        fill.Transform.Anchor(0f, 0.5f);
        fill.Transform.Pivot = new Vector2(0f, 0.5f);
        fill.Transform.SetSize(track.Transform.Size.X, BarHeight);
        Sliced(fill, HudArt.FillSprite);
        bar.fillArea = area.Transform;
        bar.fill = fill.Transform;

        bar.starsAnimator = track.AddComponent<Animator>();
        return bar;
    }

    static void Sliced(SceneObject o, string sprite)
    {
        var img = o.AddComponent<Image>();
        img.Sprite = sprite;
        img.Type = ImageType.Sliced;
        img.SliceBorder = HudArt.BarBorder;
    }

    public void Init(LevelData lData)
    {
        levelData = lData;
        BuildStarMarks(lData.pointsPerStar.Count);
        PlaceStarMarks();
        starsCompleted.Clear();
        foreach (var _ in lData.pointsPerStar) starsCompleted.Add(false);
        if (Facade.Instance is { } facade)
        {
            Listen(facade.CustomActionManager.OnUpdateScore, OnUpdateScore);
        }
        OnUpdateScore(new ActiveObjective { id = ObjectiveIds.GET_ONE_STAR });
    }

    public void OnUpdateScore(ActiveObjective objective)
    {
        var sounds = Facade.Instance?.SoundManager;
        text.Content = objective.currentAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        float fraction = (float)objective.currentAmount / levelData!.maxPoints;
        float old = progressBar.Value;
        progressBar.Value = fraction;
        if (fraction >= 0.01f && fraction > old) sounds?.PlaySound(SoundIds.POINTS_ADDED, false);

        int n = objective.starsAmount;
        if (fraction >= old && n >= 1 && !starsCompleted[n - 1])
        {
            starsCompleted[n - 1] = true;
            starsAnimator.Play(ActiveStatePrefix + n);
            sounds?.PlaySound(SoundIds.COLLECT_STAR, false);
            return;
        }
        if (fraction < old && n >= 1)
        {
            for (int i = n; i < starsCompleted.Count; i++) starsCompleted[i] = false;
            starsAnimator.Play(ActiveStatePrefix + n);
            return;
        }
        if (n == 0)
        {
            for (int i = 0; i < starsCompleted.Count; i++) starsCompleted[i] = false;
            starsAnimator.Play(InactiveState);
        }
    }

    /// <summary>Each mark and its background at its factor of the bar's width, keeping their heights.</summary>
    void PlaceStarMarks()
    {
        float width = progressBar.Transform.Size.X;
        placedWidth = width;
        fill.SizeDelta = new Vector2(width, fill.SizeDelta.Y);
        if (levelData == null) return;
        for (int i = 0; i < stars.Count; i++)
        {
            float x = levelData.pointsPerStar[i] * width;
            stars[i].Transform.LocalPosition = new Vector2(x, stars[i].Transform.LocalPosition.Y);
            starsBg[i].Transform.LocalPosition = new Vector2(x, starsBg[i].Transform.LocalPosition.Y);
            glows[i].Transform.LocalPosition = new Vector2(x, glows[i].Transform.LocalPosition.Y);
        }
    }

    protected override void Update()
    {
        // A resized slot moves the marks with the bar.
        if (progressBar.Transform.Size.X != placedWidth) PlaceStarMarks();
        // The golden fill glides to the score instead of jumping.
        float target = progressBar.Value * progressBar.Transform.Size.X;
        float now = fillArea.SizeDelta.X;
        if (MathF.Abs(target - now) < 0.5f) { if (now != target) fillArea.SizeDelta = new Vector2(target, fillArea.SizeDelta.Y); return; }
        float step = 1f - MathF.Exp(-Runtime.Clock.DeltaTime * 9f);
        fillArea.SizeDelta = new Vector2(now + (target - now) * step, fillArea.SizeDelta.Y);
    }

    /// <summary>One socket, glow and star per entry, and the animator states that light them.</summary>
    void BuildStarMarks(int count)
    {
        var track = progressBar.SceneObject;
        foreach (var o in stars.Concat(starsBg).Concat(glows)) o.Destroy();
        stars.Clear();
        starsBg.Clear();
        glows.Clear();
        for (int i = 0; i < count; i++)
        {
            starsBg.Add(Mark(track, "StarBg_" + i, HudArt.StarSocketSprite, StarSize, 1f));
            glows.Add(Mark(track, "StarGlow_" + i, HudArt.GlowSprite, StarSize * 1.7f, 0f));
            stars.Add(Mark(track, "Star_" + i, Theme.IconStar, StarSize, 0f));
        }
        for (int n = 1; n <= count; n++) starsAnimator.AddState(ActiveStatePrefix + n, ActiveClip(n, count));
        starsAnimator.AddState(InactiveState, InactiveClip(count));
    }

    static SceneObject Mark(SceneObject track, string name, string sprite, float size, float alpha)
    {
        var img = Theme.Picture(track, name, sprite, size, size);
        img.Transform.Anchor(0f, 0.5f);
        img.Transform.LocalPosition = new Vector2(0, 4);
        img.Alpha = alpha;
        return img.SceneObject;
    }

    /// <summary>Stars 1..n lit with a soft glow, star n popping in with a flare; the rest dark.</summary>
    static AnimationClip ActiveClip(int n, int count)
    {
        var clip = new AnimationClip(0.6f);
        for (int i = 0; i < count; i++)
        {
            string star = "Star_" + i, glow = "StarGlow_" + i;
            if (i == n - 1)
            {
                clip.Key(star, AnimProperty.Alpha, 0f, 1f)
                    .Key(star, AnimProperty.Scale, 0f, 0.3f)
                    .Key(star, AnimProperty.Scale, 0.22f, 1.45f, Ease.OutQuad)
                    .Key(star, AnimProperty.Scale, 0.6f, 1f, Ease.OutBack)
                    .Key(star, AnimProperty.Rotation, 0f, -40f)
                    .Key(star, AnimProperty.Rotation, 0.4f, 0f, Ease.OutBack)
                    .Key(glow, AnimProperty.Alpha, 0f, 0f)
                    .Key(glow, AnimProperty.Alpha, 0.2f, 1f, Ease.OutQuad)
                    .Key(glow, AnimProperty.Alpha, 0.6f, 0.45f, Ease.InOutSine)
                    .Key(glow, AnimProperty.Scale, 0f, 0.6f)
                    .Key(glow, AnimProperty.Scale, 0.25f, 1.3f, Ease.OutQuad)
                    .Key(glow, AnimProperty.Scale, 0.6f, 1f, Ease.InOutSine);
            }
            else
            {
                bool lit = i < n;
                clip.Key(star, AnimProperty.Alpha, 0f, lit ? 1f : 0f)
                    .Key(star, AnimProperty.Scale, 0f, 1f)
                    .Key(star, AnimProperty.Rotation, 0f, 0f)
                    .Key(glow, AnimProperty.Alpha, 0f, lit ? 0.45f : 0f)
                    .Key(glow, AnimProperty.Scale, 0f, 1f);
            }
        }
        return clip;
    }

    static AnimationClip InactiveClip(int count)
    {
        var clip = new AnimationClip(0.2f);
        for (int i = 0; i < count; i++)
            clip.Key("Star_" + i, AnimProperty.Alpha, 0f, 0f).Key("StarGlow_" + i, AnimProperty.Alpha, 0f, 0f);
        return clip;
    }
}
