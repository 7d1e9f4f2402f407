using Checkers.Protocol;

namespace Checkers.Server;

/// <summary>
/// The lobby of one game version as its matchmaker keeps it: the rooms that wait, the longest wait first, with the seats in each
/// that nobody has been promised yet. Its host calls it from one thread at a time.
/// </summary>
internal sealed class WaitingRooms
{
    private readonly List<ListedRoom> _rooms = [];

    /// <summary>Promises a seat in the first room that fits the filter, except those named; null when there is none.</summary>
    public ListedRoom? Promise(RoomFilter filter, IReadOnlySet<string> except)
    {
        var room = _rooms.Find(room => room.FreeSeats > 0 && !except.Contains(room.Listing.Name) && filter.Admits(room.Listing));
        if (room is not null)
            room.FreeSeats--;
        return room;
    }

    /// <summary>Lists a room that is about to be created, so that whoever asks next joins it rather than creating another.</summary>
    public ListedRoom? Expect(CreateRoom create)
    {
        var options = create.Options;
        if (!options.IsVisible || !options.IsOpen || options.MaxPlayers < 2 || Contains(create.Name))
            return null;

        var listed = options.Properties.IntersectBy(options.ListedProperties, property => property.Key).ToDictionary();
        _rooms.Add(new ListedRoom(new(create.Name, options.MaxPlayers, listed), options.MaxPlayers - 1, isCreated: false));
        return _rooms[^1];
    }

    public bool Contains(string name) => _rooms.Exists(room => room.Listing.Name == name);

    /// <summary>What a room says of itself.</summary>
    public void Update(string name, RoomListing? listing)
    {
        var room = _rooms.Find(room => room.Listing.Name == name);
        if (room is { IsCreated: false })
        {
            // Another room of the name, which the creation will find and go round.
            room.Namesake = listing;
        }
        else if (listing is null)
        {
            if (room is not null)
                _rooms.Remove(room);
        }
        else if (room is null)
        {
            // How many seats are taken is the room's business: it says when it is full by leaving the list.
            _rooms.Add(new ListedRoom(listing, freeSeats: 1, isCreated: true));
        }
        else
        {
            room.Listing = listing;
        }
    }

    /// <summary>The room's creation found the name taken, and goes on under another.</summary>
    public void Rename(ListedRoom room, string name)
    {
        if (room.Namesake is { } namesake)
            _rooms.Insert(_rooms.IndexOf(room), new ListedRoom(namesake, freeSeats: 1, isCreated: true));
        (room.Listing, room.Namesake) = (room.Listing with { Name = name }, null);
    }

    /// <summary>A promised seat was taken; a room still on the list still has one free, or it would have left.</summary>
    public void Seated(ListedRoom room) => room.FreeSeats = Math.Max(room.FreeSeats, 1);

    /// <summary>The room has been created with its first players, and is full unless it has seats that nobody was promised.</summary>
    public void Created(ListedRoom room)
    {
        (room.IsCreated, room.Namesake) = (true, null);
        if (room.FreeSeats == 0)
            _rooms.Remove(room);
    }

    /// <summary>The room was not there to be joined after all.</summary>
    public void Remove(ListedRoom room) => _rooms.Remove(room);

    public RoomListing[] Find(RoomFilter filter, int max) =>
        [.. _rooms.Where(room => room.IsCreated && filter.Admits(room.Listing)).Select(room => room.Listing).Take(max)];
}

/// <summary>A room on the list, and the last of the requests that have been promised a seat in it.</summary>
internal sealed class ListedRoom(RoomListing listing, int freeSeats, bool isCreated)
{
    public RoomListing Listing { get; set; } = listing;

    public int FreeSeats { get; set; } = freeSeats;

    /// <summary>False while its creator's request is on its way.</summary>
    public bool IsCreated { get; set; } = isCreated;

    /// <summary>Those promised a seat before the creation was sent, who are seated with the creator in one step; null once it is sent.</summary>
    public List<(Joiner Joiner, TaskCompletionSource<ResultCode> Answer)>? Joiners { get; set; }

    /// <summary>What a room of the same name said of itself while this one was being created.</summary>
    public RoomListing? Namesake { get; set; }

    /// <summary>Ends when the room's latest request has been answered; the next in line waits for it.</summary>
    public Task Turn { get; set; } = Task.CompletedTask;
}
