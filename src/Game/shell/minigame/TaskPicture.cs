namespace Shell.Minigame;

/// <summary>The little desk objects that stand for a minigame on the new-task popup.</summary>
public enum TaskPicture
{
    Envelope, Papers, Stamp, Mug, Calendar, Bin, Gavel, Money, Chair, Plane,
    Stapler, IdCard, Magnifier, Thermometer, Chart, Drive, Shirt, Briefcase,
}
