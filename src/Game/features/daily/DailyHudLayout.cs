using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Map;

namespace Birchwick.Features;

/// <summary>
/// The HUD buttons of the daily gifts, the quests and the wheel, each built into a HUD slot
/// of <see cref="Size"/> units: the round wooden button with the feature's icon, a reminder
/// badge on its upper right, and the locked look (padlock and the reason, shown when pressed).
/// </summary>
public static class DailyHudLayout
{
    public const float Size = House.HouseHudSlots.Size;
    static readonly Vector2 ReminderAt = new(50, 50);
    static readonly Vector2 PadlockAt = new(46, -46);
    /// <summary>The reason of a lock opens beside the button, towards the middle of the screen.</summary>
    static readonly Vector2 NoteAt = new(330, 0);
    const float NoteWidth = 460;
    public static readonly Color Grey = Color.FromHex("#8c8c8c");

    /// <summary>The pieces every one of the three buttons has.</summary>
    public sealed record Parts(Button button, Image icon, Image reminder, LockedButtonHelper lockedHelper, ReminderWobbleHelper wobble);

    public static Parts Build(SceneObject slot, string name, string icon, float pauseSeconds)
    {
        var button = Theme.IconButton(slot, name, icon, Size);
        button.SceneObject.AddComponent<PlaySoundHelper>();
        var iconImage = button.SceneObject.Find("Icon")!.GetComponent<Image>()!;
        iconImage.Transform.SetSize(Size * 0.66f, Size * 0.66f);
        var reminder = Theme.Picture(button.SceneObject, "Reminder", DailyArt.Reminder, 56, 56);
        reminder.Transform.LocalPosition = ReminderAt;
        reminder.SceneObject.SetActive(false);
        var wobble = button.SceneObject.AddComponent<ReminderWobbleHelper>();
        wobble.target = reminder.Transform;
        wobble.pauseSeconds = pauseSeconds;
        return new Parts(button, iconImage, reminder, House.DrawerPopupLayout.BuildLock(button.SceneObject, PadlockAt, NoteAt, NoteWidth), wobble);
    }
}
