-- Times are milliseconds since 1970, UTC. Hashes are SHA-256 as hexadecimal text.

-- Whatever can own things: a player or a clan. Deleting the row deletes all that it owns.
CREATE TABLE owners (
    id         TEXT PRIMARY KEY,
    kind       INTEGER NOT NULL,
    experience INTEGER NOT NULL DEFAULT 0 CHECK (experience BETWEEN 0 AND 2147483647)
) WITHOUT ROWID;

CREATE TABLE accounts (
    id            TEXT PRIMARY KEY REFERENCES owners ON DELETE CASCADE,
    entity_id     TEXT NOT NULL UNIQUE,
    email         TEXT UNIQUE COLLATE NOCASE,
    password_hash TEXT,
    display_name  TEXT UNIQUE COLLATE NOCASE,
    avatar_url    TEXT,
    avatar_id     TEXT,
    created       INTEGER NOT NULL,
    last_login    INTEGER,
    last_seen     INTEGER,
    online_until  INTEGER
) WITHOUT ROWID;

-- A device id or a custom id is all it takes to sign in, so it is kept like a ticket: hashed.
CREATE TABLE login_ids (
    kind       TEXT NOT NULL,
    hash       TEXT NOT NULL,
    profile_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    PRIMARY KEY (kind, hash)
) WITHOUT ROWID;

-- A token without a profile is the title's.
CREATE TABLE tokens (
    hash       TEXT PRIMARY KEY,
    kind       INTEGER NOT NULL,
    profile_id TEXT REFERENCES accounts ON DELETE CASCADE,
    expires    INTEGER NOT NULL
) WITHOUT ROWID;
CREATE INDEX tokens_by_profile ON tokens (profile_id);
CREATE INDEX tokens_by_expiry ON tokens (expires);

CREATE TABLE bans (
    ban_id     TEXT PRIMARY KEY,
    profile_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    reason     TEXT NOT NULL,
    created    INTEGER NOT NULL,
    expires    INTEGER,
    active     INTEGER NOT NULL DEFAULT 1
);
CREATE INDEX bans_by_profile ON bans (profile_id);

CREATE TABLE owned_avatars (
    profile_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    avatar_id  TEXT NOT NULL,
    PRIMARY KEY (profile_id, avatar_id)
) WITHOUT ROWID;

CREATE TABLE player_days (
    profile_id      TEXT PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    day_number      INTEGER NOT NULL,
    day_offset      INTEGER NOT NULL,
    reported_offset INTEGER NOT NULL
) WITHOUT ROWID;
