/*
 * Checks a house's ids in memory, without opening any file, and appends each finding to the
 * caller's list with the index of the entry at fault. Run first gathers the room and group ids
 * into sets, then reports repeats through Duplicates, and then looks up the references in those
 * sets.
 */
namespace Birchwick.Data;

/// <summary>References inside one house file: every room, group and item it names must be defined once in it.</summary>
public sealed class HouseCheck
{
    readonly string file;
    readonly HouseData house;
    readonly List<ContentProblem> problems;

    public HouseCheck(string file, HouseData house, List<ContentProblem> problems)
    {
        this.file = file;
        this.house = house;
        this.problems = problems;
    }

    void Add(string member, string reason) => problems.Add(new ContentProblem(file, member, reason));

    public void Run()
    {
        var rooms = house.rooms.Select(r => r.id).ToHashSet();
        var groups = house.groups.Select(g => g.id).ToHashSet();
        // The lists are passed rather than the sets above, because a set has already dropped the
        // repeats.
        Duplicates("rooms", house.rooms.Select(r => (object)r.id).ToList());
        Duplicates("groups", house.groups.Select(g => (object)g.id).ToList());
        Duplicates("items", house.items.Select(i => (object)i.id).ToList());
        Duplicates("decorations", house.decorations.Select(d => (object)d.id).ToList());

        for (int i = 0; i < house.groups.Count; i++)
            Room($"groups[{i}].roomId", house.groups[i].roomId, rooms);
        for (int i = 0; i < house.rooms.Count; i++)
            if (!house.groups.Any(g => g.roomId == house.rooms[i].id)) Add($"rooms[{i}]", $"room {house.rooms[i].id} has no groups");
        for (int i = 0; i < house.items.Count; i++)
        {
            var item = house.items[i];
            Room($"items[{i}].roomId", item.roomId, rooms);
            if (!groups.Contains(item.groupId)) Add($"items[{i}].groupId", $"group {(int)item.groupId} is not in groups");
        }
        for (int i = 0; i < house.decorations.Count; i++)
        {
            var deco = house.decorations[i];
            Room($"decorations[{i}].roomId", deco.roomId, rooms);
            // NONE means the decoration needs no furniture; an item, by contrast, must name a
            // listed group.
            if (deco.requiredGroupId != GroupId.NONE && !groups.Contains(deco.requiredGroupId))
                Add($"decorations[{i}].requiredGroupId", $"group {(int)deco.requiredGroupId} is not in groups");
        }
        for (int i = 0; i < house.tutorials.Count; i++)
            Room($"tutorials[{i}].roomId", house.tutorials[i].roomId, rooms);
    }

    void Room(string member, RoomId room, HashSet<RoomId> rooms)
    {
        // NONE and numbers outside the enum pass without a report here, so only a defined room
        // that this house does not list is flagged.
        if (Enum.IsDefined(room) && room != RoomId.NONE && !rooms.Contains(room)) Add(member, $"room {(int)room} is not in rooms");
    }

    void Duplicates(string list, List<object> ids)
    {
        var seen = new HashSet<object>();
        // Add returns false from the second appearance on: ids 4, 7, 4 report only index 2.
        for (int i = 0; i < ids.Count; i++)
            if (!seen.Add(ids[i])) Add($"{list}[{i}].id", $"{Convert.ToInt32(ids[i])} is listed twice");
    }
}
