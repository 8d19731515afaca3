using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// Base of every popup: inactive on the popup canvas until shown. Its animator's "Show"
/// clip ends by calling <see cref="Shown"/>, its "Hide" clip by calling <see cref="Hidden"/>;
/// the manager keeps its stack in step through the events raised on the way.
/// </summary>
public class BasePopup : HubComponent
{
    public const string ShowState = "Show";
    public const string HideState = "Hide";

    public Animator animator = null!;
    public Text? titleText;
    public Button? closeButton;
    public List<Button> buttons = new();
    public bool hideByCloseButton;
    public bool forceHidden;
    public PopupIds id;

    /// <summary>Texts follow the player's language from the first show on.</summary>
    protected override void Start()
    {
        if (ServiceHub is { } hub) Listen(hub.LanguageManager.OnLanguageChanged, OnLangChanged);
    }

    /// <summary>Refreshes the texts; empty here.</summary>
    public virtual void OnLangChanged() { }

    public virtual void Init() { }

    /// <summary>True from the start of the hide until the next show: the popup takes no taps then.</summary>
    public bool IsHiding { get; private set; }

    public virtual void Show()
    {
        forceHidden = false;
        SetHiding(false);
        SceneObject.SetActive(true);
        animator.Play(ShowState);
        Facade.Instance?.SoundManager.PlaySound(SoundIds.POPUP_IN, false);
        Facade.Instance?.CustomActionManager.OnShowPopup.Raise(this);
    }

    public virtual void Hide(bool hideByClose)
    {
        hideByCloseButton = hideByClose;
        // The hide takes a while; a second tap on a button meanwhile must not act again.
        SetHiding(true);
        Facade.Instance?.CustomActionManager.OnHidePopup.Raise(this);
        animator.Play(HideState);
        Facade.Instance?.SoundManager.PlaySound(SoundIds.POPUP_OUT, false);
    }

    public virtual void Hidden()
    {
        Facade.Instance?.CustomActionManager.OnPopupHidden.Raise(this);
        SceneObject.SetActive(false);
    }

    public virtual void Shown() => Facade.Instance?.CustomActionManager.OnPopupShown.Raise(this);

    public virtual void ForceHide()
    {
        forceHidden = true;
        Hide(true);
    }

    /// <summary>The close button's handler, wired by the popup's layout.</summary>
    public void OnCloseButton() => Hide(true);

    void SetHiding(bool hiding)
    {
        IsHiding = hiding;
        var group = SceneObject.GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        group.Interactable = !hiding;
    }

    /// <summary>Switches the action buttons together (subclasses lock them while busy).</summary>
    protected void SetButtonsInteractable(bool interactable)
    {
        foreach (var b in buttons) b.Interactable = interactable;
    }
}
