namespace Facetra;

/// <summary>A record that <see cref="Storage"/> can keep as bytes.</summary>
public interface IBinarySerializable
{
    void Serialize(BinaryWriter writer);
    void Deserialize(BinaryReader reader, int version);
}
