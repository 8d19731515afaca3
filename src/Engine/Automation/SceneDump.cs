/*
 * Walks the scene tree and turns it into flat entries that serialize to JSON, and answers whether
 * a player could see an object. Collect goes through the roots in draw order, and Walk adds each
 * parent before its children while carrying the product of the CanvasGroup alphas down. IsVisible
 * can also be called alone, as ScriptRunner does, and then climbs the parents for that product
 * itself.
 */
using System.Numerics;
using System.Text.Json;

namespace Birchwick.Engine;

/// <summary>
/// The active scene tree as data: for each active object its path, name, components,
/// reference-space rectangle, visible flag, text, sprite and interactable state.
/// </summary>
public static class SceneDump
{
    public sealed record Entry(string path, string name, string[] components, float[] rect, bool visible, string? text, string? sprite, bool? interactable);

    public static List<Entry> Collect(Runtime runtime)
    {
        var list = new List<Entry>();
        foreach (var root in runtime.RootsInDrawOrder()) Walk(root, 1f, list);
        return list;
    }

    /// <summary>
    /// Alpha is passed by value, so a group dims its own subtree but not its siblings: 0.5 inside
    /// 0.5 gives 0.25.
    /// </summary>
    static void Walk(SceneObject o, float alpha, List<Entry> list)
    {
        // Returning here drops the whole subtree, not just this object.
        if (!o.ActiveInHierarchy) return;
        if (o.GetComponent<CanvasGroup>() is { } g) alpha *= g.Alpha;
        var r = o.Transform.WorldRect;
        string? text = o.GetComponent<Text>()?.Content;
        var image = o.GetComponent<Image>();
        // Null means there is no Selectable, as distinct from one that is disabled.
        bool? interactable = o.GetComponent<Selectable>() is { } s ? s.IsInteractable : null;
        // Hidden objects are listed too, with visible set to false.
        list.Add(new Entry(o.Path, o.Name, o.Components.Where(c => !c.IsDestroyed).Select(c => c.GetType().Name).ToArray(),
            new[] { Round(r.X), Round(r.Y), Round(r.Width), Round(r.Height) }, IsVisible(o, alpha), text, image?.Sprite, interactable));
        foreach (var c in o.Children) Walk(c, alpha, list);
    }

    static float Round(float v) => MathF.Round(v, 1);

    /// <summary>Active, not faded out, not squashed to nothing, and at least partly on the screen.</summary>
    public static bool IsVisible(SceneObject o, float? groupAlpha = null)
    {
        if (!o.ActiveInHierarchy || o.IsDestroyed) return false;
        float alpha = groupAlpha ?? GroupAlpha(o);
        if (alpha <= 0.001f) return false;
        var r = o.Transform.WorldRect;
        // The canvas origin is its centre, so a width of 1000 spans -500 to 500; a rectangle that
        // only touches an edge still counts.
        var half = o.Runtime.CanvasSize / 2;
        bool onScreen = r.XMax >= -half.X && r.X <= half.X && r.YMax >= -half.Y && r.Y <= half.Y;
        return onScreen && (r.Width > 0.5f || r.Height > 0.5f);
    }

    static float GroupAlpha(SceneObject o)
    {
        float a = 1f;
        for (var p = o; p != null; p = p.Parent)
            if (p.GetComponent<CanvasGroup>() is { } g) a *= g.Alpha;
        return a;
    }

    public static string ToJson(Runtime runtime, bool indented) =>
        JsonSerializer.Serialize(Collect(runtime), new JsonSerializerOptions { WriteIndented = indented });

    public static Vector2 Center(SceneObject o) => o.Transform.WorldRect.Center;
}
