using Birchwick.Features;

namespace Birchwick.Game.Tests.Player;

/// <summary>An event manager whose event runs with a fixed occurrence id, whatever the date.</summary>
sealed class CurrentEvent(string occurrenceId) : EventManager
{
    public override string? GetCurrentEventId() => occurrenceId;
}
