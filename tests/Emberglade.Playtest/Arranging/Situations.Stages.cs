/*
 * Gives two campaign stages one shared arrangement, WorkingVillage, evaluated on each access.
 */
namespace Emberglade.Playtest.Arranging;

public static partial class Situations
{
    public static Situation MidCampaign => WorkingVillage;
    public static Situation LateCampaign => WorkingVillage;
}
