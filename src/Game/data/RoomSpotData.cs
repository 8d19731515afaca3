namespace Birchwick.Data;

/// <summary>
/// One box of a room template: <see cref="x"/>, <see cref="y"/> the centre and <see cref="w"/>, <see cref="h"/>
/// the size in picture units (y down). A piece's picture fills the box exactly; <see cref="pointer"/>
/// (x, y) is where the buy pointer sits, the centre when absent.
/// </summary>
public class RoomSpotData
{
    public string group = "";
    public string layer = "";
    public float x;
    public float y;
    public float w;
    public float h;
    public List<float>? pointer;

    public float Left => x - w / 2;
    public float Top => y - h / 2;
}
