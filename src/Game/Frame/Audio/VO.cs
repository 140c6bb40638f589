/*
 * Keys the voice catalogues and the cache of voice clips. VOHolder.FillClipList matches each
 * member's lower-case name with what follows the last hyphen in a file name, so renaming a member
 * changes which file it finds.
 */
namespace TrundleBay.GameFrame;

/// <summary>Every voice line. Letters, numbers and shapes are looked up by their names.</summary>
public enum VO
{
    Black, Blue, Brown, Green, Grey, Yellow, Orange, Pink, Purple, Red, White,

    A, B, C, D, E, F, G, H, I, Y, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Z,

    MasonGrund, GrowerUlma, Zimble, HaulerBodo, PostieQuenna, FixerPell, ShuttleTamsi, Vantor,

    Chicken, Chickens, Duck, Ducks, Goat, Piggy, Pig, Piggies, Puppy,

    Train,

    Eight, Eleven, Five, Four, Nine, One, Seven, Six, Ten, Three, Twelve, Two,

    Arrow, Circle, Heart, Hexagon, Octagon, Oval, Pentagon, Rectangle, Rhombus, Square, Star, Trapezium, Triangle,

    Cylinder, Cone, Cube, Cuboid, Hemisphere, Pyramid, Prism, Sphere,
}
