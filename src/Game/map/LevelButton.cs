/*
 * Builds one level's button on an event map and switches it between locked, playable and played
 * looks. Build creates the whole object tree with the button locked-looking and its extras hidden;
 * Init then binds the level, the saved progress and the click callback, and ShowLevelProgress
 * draws that progress. The star and beaver animations, the arrow and the note are separate calls
 * on top. The beaver and the number share one place, so showing either hides the other.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Player;

namespace Birchwick.Map;

/// <summary>
/// One level of an event map: a round button with the level's number, its three stars,
/// the beaver that marks where the player stands, the pointer on the first level and the
/// "collect the missing stars" note on the last.
/// </summary>
public sealed class LevelButton : Component
{
    public const string NamePrefix = "LevelButton_";
    public const string JumpState = "Jump";
    public const string Sprite = "art/map/level_button.svg";
    public const string DoneSprite = "art/map/level_button_done.svg";
    public const string LockedSprite = "art/map/level_button_locked.svg";
    const float Size = 190;

    public int levelNum;
    public Text uiLevelNumber = null!;
    public Animator beaverAnimator = null!;
    public Animator starsAnimator = null!;
    public SceneObject beaver = null!;
    /// <summary>
    /// In order, so index 0 is the first star. Only the filled stars are listed; the empty slots
    /// behind them show and hide with their common parent.
    /// </summary>
    public List<SceneObject> stars = new();
    public PlayerLevelData? playerLevelData;
    public Button button = null!;
    public Image face = null!;
    public SceneObject arrow = null!;
    public SceneObject infoGroup = null!;
    public Text infoText = null!;
    /// <summary>
    /// Null until Init, so a click before that does nothing.
    /// </summary>
    Action<LevelButton>? onClick;

    /// <summary>
    /// Only stores the data and sets the number; the look does not change until ShowLevelProgress
    /// is called. The level's index replaces the number given to Build.
    /// </summary>
    public void Init(LevelData levelData, PlayerLevelData savedLevelData, Action<LevelButton> callback)
    {
        playerLevelData = savedLevelData;
        onClick = callback;
        levelNum = levelData.index;
        uiLevelNumber.Content = levelNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        HideArrow();
    }

    public void ShowLevelProgress()
    {
        // No saved data counts as locked. A level not yet played is open or locked by its isActive
        // flag and shows no filled stars.
        if (playerLevelData == null) { SetActive(false); return; }
        if (!playerLevelData.isPlayed) { SetActive(playerLevelData.isActive); return; }
        // Has to come first, because SetActive clears the stars and resets the face that the next
        // lines set. With 2 stars saved, the first two are shown, the third stays hidden and the
        // face is the plain sprite; 3 stars bring the done sprite.
        SetActive(true);
        // Keeps the animator from driving the stars while they show a fixed result; ShowStarsAnim
        // enables it again.
        starsAnimator.Enabled = false;
        for (int k = 1; k <= 3; k++) stars[k - 1].SetActive(playerLevelData.stars >= k);
        face.Sprite = playerLevelData.stars >= 3 ? DoneSprite : Sprite;
        HideStarsInfo();
    }

    /// <summary>
    /// Switches between playable and locked, not between visible and hidden: the button stays on
    /// the map, and only its star group disappears when locked.
    /// </summary>
    public void SetActive(bool active)
    {
        HideStarsInfo();
        button.Interactable = active;
        face.Sprite = active ? Sprite : LockedSprite;
        starsAnimator.SceneObject.SetActive(active);
        foreach (var s in stars) s.SetActive(false);
    }

    /// <summary>The stars just won pop in one after the other.</summary>
    public void ShowStarsAnim()
    {
        foreach (var s in stars) s.SetActive(false);
        starsAnimator.SceneObject.SetActive(true);
        starsAnimator.Enabled = true;
        // Only states 1 to 3 were added in Build, so missing data or 0 stars plays the one-star
        // clip and anything above 3 plays the three-star clip.
        int won = Math.Clamp(playerLevelData?.stars ?? 0, 1, 3);
        starsAnimator.Play(LevelOutroPopup.StarStatePrefix + won);
        Facade.Instance?.SoundManager.PlaySound(SoundIds.COLLECT_STAR, true);
    }

    public void ShowBeaverAnim()
    {
        // The beaver stands where the number is, so the number is hidden until HideBeaver brings
        // it back.
        uiLevelNumber.SceneObject.SetActive(false);
        beaver.SetActive(true);
        beaverAnimator.Play(JumpState);
        beaver.GetComponentInChildren<CharacterView>()?.Player?.SetAnimation(0, "Jump_Wink", false);
        Facade.Instance?.SoundManager.PlaySound(SoundIds.BEAVER_IN, false);
    }

    public void HideBeaver()
    {
        beaver.SetActive(false);
        uiLevelNumber.SceneObject.SetActive(true);
    }

    public void ShowStarsInfo()
    {
        HideBeaver();
        // Without a facade the text key itself is shown.
        infoText.Content = Facade.Instance?.LanguageManager.GetText("collect_missing_stars", false) ?? "collect_missing_stars";
        infoGroup.SetActive(true);
    }

    public void HideStarsInfo() => infoGroup.SetActive(false);

    public void ShowArrow() => arrow.SetActive(true);

    public void HideArrow() => arrow.SetActive(false);

    public void OnClick() => onClick?.Invoke(this);

    /// <summary>The button of level <paramref name="number"/> at its place on the map.</summary>
    public static LevelButton Build(SceneObject parent, int number, Vector2 position)
    {
        var root = new SceneObject(NamePrefix + number, parent);
        root.Transform.SetSize(Size, Size);
        root.Transform.LocalPosition = position;
        var lb = root.AddComponent<LevelButton>();
        lb.levelNum = number;
        lb.face = root.AddComponent<Image>();
        lb.face.Sprite = LockedSprite;
        lb.button = root.AddComponent<Button>();
        // The locked sprite already shows the disabled state, so the button does not dim itself as
        // well.
        lb.button.DimWhenDisabled = false;
        root.AddComponent<PlaySoundHelper>();
        lb.button.OnClick += lb.OnClick;

        lb.uiLevelNumber = Theme.Label(root, "Number", number.ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.Number.WithSize(78), 150, 100);
        lb.uiLevelNumber.Transform.LocalPosition = new Vector2(0, 6);

        // Three stars in a little arc over the button.
        var starGroup = new SceneObject("Stars", root);
        starGroup.Transform.SetSize(260, 90);
        starGroup.Transform.LocalPosition = new Vector2(0, 118);
        var xs = new[] { -72f, 0f, 72f };
        var ys = new[] { -8f, 10f, -8f };
        for (int i = 0; i < 3; i++)
        {
            var slot = Theme.Picture(starGroup, "StarSlot" + (i + 1), LevelPopupArt.StarSlot, 70, 70);
            slot.Transform.LocalPosition = new Vector2(xs[i], ys[i]);
            // Fans the three out by 12 degrees each: 12, 0 and -12 for i = 0, 1 and 2. The stars
            // below repeat the same places and angles to cover their slots.
            slot.Transform.Rotation = (1 - i) * 12;
        }
        for (int i = 0; i < 3; i++)
        {
            var star = Theme.Picture(starGroup, "Star_" + (i + 1), Theme.IconStar, 76, 76);
            star.Transform.LocalPosition = new Vector2(xs[i], ys[i]);
            star.Transform.Rotation = (1 - i) * 12;
            star.SceneObject.SetActive(false);
            lb.stars.Add(star.SceneObject);
        }
        lb.starsAnimator = starGroup.AddComponent<Animator>();
        // The clips are given the prefix "Star_", which has to match the names of the star objects
        // made above. The state names use the prefix that ShowStarsAnim plays them by.
        for (int n = 1; n <= 3; n++) lb.starsAnimator.AddState(LevelOutroPopup.StarStatePrefix + n, LevelPopupLayout.StarsClip(n, "Star_"));
        lb.starsAnimator.Enabled = false;

        // The beaver stands on the button and hops when the map opens.
        lb.beaver = new SceneObject("Beaver", root);
        lb.beaver.Transform.SetSize(160, 200);
        var character = new SceneObject("Character", lb.beaver);
        character.Transform.LocalPosition = new Vector2(0, -70);
        character.Transform.LocalScale = new Vector2(0.42f);
        character.AddComponent<CharacterView>().Character = "beaver";
        // One hop of 0.6 seconds: up from 40 to 110 in the first 0.25, then back down to 40. Both
        // ends equal the resting height set below, so the beaver does not jump in place when the
        // clip starts or ends; change them together.
        lb.beaverAnimator = lb.beaver.AddComponent<Animator>()
            .AddState(JumpState, new AnimationClip(0.6f)
                .Key("", AnimProperty.PositionY, 0f, 40f)
                .Key("", AnimProperty.PositionY, 0.25f, 110f, Ease.OutQuad)
                .Key("", AnimProperty.PositionY, 0.6f, 40f, Ease.InQuad));
        lb.beaver.Transform.LocalPosition = new Vector2(0, 40);
        // Hidden until ShowBeaverAnim, so that a new button shows its number.
        lb.beaver.SetActive(false);

        lb.arrow = Theme.Picture(root, "Arrow", Theme.IconArrow, 110, 110).SceneObject;
        lb.arrow.Transform.LocalPosition = new Vector2(-170, 0);
        lb.arrow.SetActive(false);

        lb.infoGroup = Theme.Panel(root, "StarsInfo", 420, 120).SceneObject;
        lb.infoGroup.Transform.LocalPosition = new Vector2(0, 230);
        lb.infoText = Theme.Label(lb.infoGroup, "Text", "", Theme.Body.WithSize(34), 380, 90);
        lb.infoGroup.SetActive(false);
        return lb;
    }
}
