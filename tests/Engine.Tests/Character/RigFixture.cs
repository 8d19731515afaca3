/*
 * Supplies a rig as inline JSON, with helpers that parse it, wrap it in a player and collect what
 * it draws. Rig parses afresh on each call, and Player builds on Rig, so tests share no rig or
 * playback state through this class.
 */
using Birchwick.Engine;

namespace Birchwick.Engine.Tests.Character;

/// <summary>A two-bone rig small enough to check poses by hand.</summary>
static class RigFixture
{
    /// <summary>
    /// The values are test data: changing one shifts expected results elsewhere. "hand" is listed
    /// before "body" but has the higher order, "lid" has no sprite until "Blink" gives it one, and
    /// the last "Wave" sprite key has none, which hides the hand from 1.5 s.
    /// </summary>
    public const string Json = """
    {
      "name": "stick", "width": 50, "height": 120,
      "bones": [
        { "name": "root" },
        { "name": "arm", "parent": "root", "x": 10, "y": 100, "rotation": 10 }
      ],
      "parts": [
        { "name": "hand", "bone": "arm", "sprite": "hand.svg", "y": -20, "width": 8, "height": 20, "order": 2 },
        { "name": "body", "bone": "root", "sprite": "body.svg", "y": 60, "width": 40, "height": 120, "order": 1 },
        { "name": "lid", "bone": "root", "width": 5, "height": 5, "order": 3 }
      ],
      "animations": [
        { "name": "Wave", "duration": 2,
          "bones": [ { "bone": "arm",
            "rotate": [ { "time": 0 }, { "time": 1, "value": 90, "curve": "outQuad" }, { "time": 2 } ],
            "translate": [ { "time": 0 }, { "time": 2, "x": 20, "y": -10 } ],
            "scale": [ { "time": 0, "x": 1, "y": 1 }, { "time": 2, "x": 2, "y": 0.5 } ] } ],
          "parts": [ { "part": "hand", "sprite": [ { "time": 0.5, "sprite": "fist.svg" }, { "time": 1.5 } ] } ],
          "events": [ { "time": 0, "name": "start" }, { "time": 1, "name": "middle" } ] },
        { "name": "Blink", "duration": 1,
          "parts": [ { "part": "lid", "sprite": [ { "time": 0, "sprite": "lid.svg" } ] } ] },
        { "name": "Raise", "duration": 1,
          "bones": [ { "bone": "arm", "rotate": [ { "time": 0, "value": 100 } ] } ] }
      ]
    }
    """;

    /// <summary>
    /// A null parse result throws here, so a broken fixture doesn't surface later as a null rig.
    /// </summary>
    public static CharacterRig Rig() => CharacterLibrary.Parse(Json, "stick") ?? throw new InvalidOperationException("fixture rig is broken");

    public static CharacterPlayer Player() => new(Rig()) { DefaultMix = 0 };

    public static int Arm(this CharacterPlayer p) => p.Rig.FindBone("arm");

    public static List<DrawCommand> Draw(this CharacterPlayer p)
    {
        // Identity and white add no placement or tint of their own to the commands.
        var list = new DrawList();
        p.Draw(list, Affine.Identity, Color.White);
        return list.Commands.ToList();
    }
}
