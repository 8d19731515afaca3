using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>Marks the full-screen loading screen; showing and hiding switch its object on and off.</summary>
public sealed class Preloader : Component
{
}
