using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Story;

/// <summary>The speaker beside a story line: Pip's own animated figure, or another villager's portrait, with a name plate.</summary>
public sealed class NarrativePortrait : Component
{
    public CharacterView beaver = null!;
    public Image picture = null!;
    public Text nameText = null!;
    public string speaker = "";

    public void ShowSpeaker(string lineKey)
    {
        var (who, face) = NarrativeSpeakers.For(lineKey);
        bool pip = who == NarrativeSpeakers.Pip;
        beaver.SceneObject.SetActive(pip);
        picture.SceneObject.SetActive(!pip);
        if (!pip) picture.Sprite = NarrativeSpeakers.Portrait(who, face);
        if (pip && speaker != who) beaver.Player?.SetAnimation(0, "Thumbs Up", false);
        speaker = who;
        nameText.Content = Facade.Instance?.LanguageManager.GetText(NarrativeSpeakers.NameKey(who), true) ?? who;
        // A small hop each time the speaker starts a line.
        var t = SceneObject.Transform;
        t.KillTweens();
        t.LocalScale = new System.Numerics.Vector2(0.94f);
        t.ScaleTo(1f, 0.25f).SetEase(Ease.OutBack);
    }
}
