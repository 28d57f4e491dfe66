namespace Zelko.Assets.Cars;

/// <summary>How finely a vehicle is modelled; the value is its level of detail.</summary>
internal enum Detail
{
    Near,
    Middle,
    Far,
}
