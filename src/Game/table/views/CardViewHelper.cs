using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>A piece of face artwork and the suit or rank it belongs to.</summary>
public sealed class CardViewHelper
{
    public SuitIds suit = SuitIds.NONE;
    public SymbolIds symbol = SymbolIds.NONE;
    public SceneObject image = null!;
}
