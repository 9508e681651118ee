namespace com.vorbelt;

/// <summary>The stations in belt order, then the line itself. The save file stores the numbers, so never reorder them.</summary>
public enum MachineType
{
    DoughDropper,
    Roller,
    Puncher,
    Saucer,
    Topper,
    Baker,
    TablePutter,
    Dumper,
    Packer,
    Production,
}
