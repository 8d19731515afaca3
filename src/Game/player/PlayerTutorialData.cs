namespace Birchwick.Player;

/// <summary>Progress of one tutorial; a level tutorial has an empty id.</summary>
public class PlayerTutorialData
{
    public string id = "";
    public int index;
    public bool completed;
}
