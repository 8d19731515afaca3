using Birchwick.Tests.Shared;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Goals;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Table.Hud;

/// <summary>
/// The real game settled in the main menu, a canvas with empty slots for the bars, a
/// recording audio device, and an objectives manager whose reports reach the hub as
/// the round's would.
/// </summary>
sealed class HudScene : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc);

    public GameRun Game { get; } = new();
    public RecordingAudioBackend Device { get; } = new();
    public SceneObject Root { get; }
    public WallClock Clock { get; } = WallClock.Virtual(Start);
    public ObjectivesManager Goals { get; }
    public FixedObjectivesContext Context { get; } = new() { pointsPerCard = 10, minLevelToShowStrikeBoosters = 99 };

    public HudScene()
    {
        AudioBackends.Install(Game.Runtime, Device);
        Flow.SettleIn(Game, SceneIds.MAIN_MENU);
        Root = new SceneObject("HudTest");
        Root.Transform.Stretch();
        Root.AddComponent<Canvas>().SortOrder = 50;

        var hub = Hub;
        Goals = new ObjectivesManager(Clock, new RandomGenerator(1));
        Goals.ReportTo(hub);
    }

    public CustomActionManager Hub => Facade.Instance!.CustomActionManager;

    public SceneObject Slot(string name, float width, float height)
    {
        var slot = new SceneObject(name, Root);
        slot.Transform.SetSize(width, height);
        return slot;
    }

    /// <summary>A level of <paramref name="cards"/> layout cards, the first <paramref name="special"/> of them special.</summary>
    public static LevelData Level(int cards, int special, params ObjectiveIds[] objectives)
    {
        var level = new LevelData { index = 1, maxPoints = 1000, pointsPerStar = { 0.3f, 0.6f, 0.9f }, time = 90 };
        for (int i = 0; i < cards; i++) level.layoutCards.Add(new LayoutCardData { isSpecial = i < special });
        foreach (var id in objectives) level.objectives.Add(new ObjectivesData { id = id });
        return level;
    }

    public void Take(int cards, bool special = false)
    {
        for (int i = 0; i < cards; i++) Goals.UpdateObjectives(new LogicCard { isSpecial = special }, true);
    }

    /// <summary>One second of the round's countdown passes.</summary>
    public void Tick()
    {
        Clock.Advance(TimeSpan.FromSeconds(1));
        Goals.Update();
        Game.Frames();
    }

    public int Plays(SoundIds id) => Device.Voices.Count(v => v.Clip.Name == id.ToString().ToLowerInvariant());

    public void Dispose() => Game.Dispose();
}
