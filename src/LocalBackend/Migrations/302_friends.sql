CREATE TABLE friendships (
    profile_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    friend_id  TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE CHECK (friend_id <> profile_id),
    since      INTEGER NOT NULL,
    PRIMARY KEY (profile_id, friend_id)
) WITHOUT ROWID;

CREATE TABLE friend_requests (
    to_id   TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    from_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE CHECK (from_id <> to_id),
    sent    INTEGER NOT NULL,
    PRIMARY KEY (to_id, from_id)
) WITHOUT ROWID;
