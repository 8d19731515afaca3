using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>
/// Keeps the room picture in its own 16:9 shape and scales it to cover the canvas, which
/// follows the window's shape: a wide window crops the top and bottom, a narrow one the sides.
/// </summary>
public sealed class RoomCoverHelper : Component
{
    Vector2 coveredFor;

    protected override void OnEnable() => Cover();

    protected override void Update()
    {
        if (Runtime.CanvasSize != coveredFor) Cover();
    }

    void Cover()
    {
        var canvas = Runtime.CanvasSize;
        coveredFor = canvas;
        var picture = new Vector2(HouseRoomLayout.PictureWidth, HouseRoomLayout.PictureHeight);
        Transform.Anchor(0.5f, 0.5f);
        Transform.SizeDelta = picture;
        Transform.LocalPosition = Vector2.Zero;
        Transform.LocalScale = new Vector2(MathF.Max(canvas.X / picture.X, canvas.Y / picture.Y));
    }
}
