using Facetra.Baker;

if (args is not [var sourceFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: baker <content folder> <output folder>");
    return 2;
}

var oven = new Oven(sourceFolder, outputFolder);

oven.CopyAll("shaders", "Shaders");
oven.CopyAll("texts", "Texts");

return oven.Finish(Console.Error) ? 0 : 1;
