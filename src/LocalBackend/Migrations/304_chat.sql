-- A message without a sender is the system's. While it holds a gift, its content is the only copy of that item.
CREATE TABLE chat_messages (
    id          INTEGER PRIMARY KEY AUTOINCREMENT,
    chat_id     TEXT NOT NULL,
    sender_id   TEXT REFERENCES accounts ON DELETE CASCADE,
    tagged_id   TEXT REFERENCES accounts ON DELETE SET NULL,
    kind        INTEGER NOT NULL,
    state       INTEGER NOT NULL DEFAULT 0,
    content     TEXT NOT NULL,
    custom_data TEXT,
    created     INTEGER NOT NULL,
    holds_gift  INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX chat_messages_by_chat ON chat_messages (chat_id, id);

CREATE TABLE dialogs (
    profile_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    partner_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    unread     INTEGER NOT NULL CHECK (unread >= 0),
    updated    INTEGER NOT NULL,
    PRIMARY KEY (profile_id, partner_id)
) WITHOUT ROWID;

CREATE TABLE chat_bans (
    profile_id             TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    chat_id                TEXT NOT NULL,
    banned_until           INTEGER NOT NULL,
    banned_by_moderator_id TEXT,
    reason                 TEXT NOT NULL,
    PRIMARY KEY (profile_id, chat_id)
) WITHOUT ROWID;
