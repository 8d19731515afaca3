using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>One reward kind that can fly: where it flies to, the button it refreshes, its bursts and the icon in flight.</summary>
public class CollectibleItemAnimHelper
{
    public BoosterIds boosterId = BoosterIds.None;
    public Currencies currencyId = Currencies.NONE;
    /// <summary>Where the reward flies to (a booster button, the coins bar, the hearts bar).</summary>
    public SceneObject targetObject = null!;
    public IFreeModeBoosterButton? targetBoosterButton;
    public ParticleEmitter targetParticles = null!;
    public ParticleEmitter sourceParticles = null!;
    /// <summary>The reward's icon carried from the source to the target; none leaves only the two bursts.</summary>
    public SceneObject? flyingIcon;
}
