/*
 * Names the text weights: FontFiles.Text finds files by member name, and Font.Of indexes by value.
 */
namespace Zelko.Engine.Widgets;

public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
