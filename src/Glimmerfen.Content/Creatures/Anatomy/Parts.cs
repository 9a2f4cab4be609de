namespace Glimmerfen.Content;

/// <summary>The parts that every creature has, so that one set of motions serves them all.</summary>
internal static class Parts
{
    /// <summary>The whole creature.</summary>
    public const string Figure = "Figure";

    /// <summary>Whatever it stands, rolls or floats on.</summary>
    public const string Legs = "Legs";

    /// <summary>All that the legs carry.</summary>
    public const string Torso = "Torso";

    /// <summary>The torso without its arms and weapons: what the first-person camera is inside.</summary>
    public const string Trunk = "Trunk";

    public const string Holder = "Holder";
    public const string Vat = "Vat";
    public const string Ribbon = "Ribbon";
    public const string Head = "Noggin";
    public const string Mouth = "Mouth";
    public const string Lids = "Lids";
    public const string Pupils = "Pupils";
    public const string RightPupil = "PupilR";
    public const string LeftPupil = "PupilL";

    /// <summary>What grows on top of the head, and is tucked away under a hat.</summary>
    public const string Crest = "Topknot";

    /// <summary>What stands out from the front of the vat, and is tucked away under body armour.</summary>
    public const string Emblem = "Emblem";

    public const string Arm = "Tentacle";
}
