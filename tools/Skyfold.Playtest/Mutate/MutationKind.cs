namespace Skyfold.Playtest;

/// <summary>The ways a file of the data folder is damaged: by bytes, by JSON that is well formed but wrong, or by both.</summary>
internal enum MutationKind
{
    Truncation,
    BitFlips,
    InsertedBytes,
    DeletedBytes,
    WrongType,
    HugeNumber,
    DeepNesting,
    NotANumber,
    DuplicateKey,
    Empty,
    InvalidUtf8,
    NewerVersion,
}
