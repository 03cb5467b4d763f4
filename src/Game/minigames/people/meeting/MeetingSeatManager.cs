using System;
using System.Collections.Generic;
using Engine;

namespace Meeting;

/// <summary>The table's seats: the colleagues who answer, the colleagues who only listen, and the head seat of the director.</summary>
public sealed class MeetingSeatManager : Behaviour
{
    // Set in the scene.
    internal MeetingSeatSlot[] _personSeatSlots = Array.Empty<MeetingSeatSlot>();
    internal MeetingSeatSlot[] _dummySeatSlots = Array.Empty<MeetingSeatSlot>();
    internal MeetingSeatSlot _hrdSeatSlot;

    public int PersonSeatCount => _personSeatSlots.Length;
    public int DummySeatCount => _dummySeatSlots.Length;

    /// <summary>Colleague i takes seat i of the answering seats followed by the listening ones; spare colleagues or seats are left alone.</summary>
    public void FillPersonsSeat(List<MeetingPerson> persons)
    {
        var seats = new List<MeetingSeatSlot>(_personSeatSlots);
        seats.AddRange(_dummySeatSlots);
        int count = Math.Min(seats.Count, persons?.Count ?? 0);
        for (int i = 0; i < count; i++) seats[i]?.FillSlot(persons[i].Transform);
    }

    public void FillHRDSeat(MeetingHRD hrd)
    {
        if (hrd != null) _hrdSeatSlot?.FillSlot(hrd.Transform);
    }
}
