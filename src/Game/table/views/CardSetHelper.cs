using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>The artwork of one card set on one card (or on the stock pile, which only has backs).</summary>
public sealed class CardSetHelper
{
    public CardSetId id;
    public SceneObject? kingImage;
    public SceneObject? queenImage;
    public SceneObject? jackImage;
    public SceneObject? jokerImage;
    public SceneObject? back;

    public void Show(bool show)
    {
        kingImage?.SetActive(show);
        queenImage?.SetActive(show);
        jackImage?.SetActive(show);
        jokerImage?.SetActive(show);
        back?.SetActive(show);
    }
}
