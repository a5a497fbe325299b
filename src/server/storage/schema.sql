CREATE TABLE signing_key (key BLOB NOT NULL) STRICT;

-- Only hashes of the device secret and the account token are kept.
CREATE TABLE accounts (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  device_hash BLOB NOT NULL UNIQUE,
  token_hash BLOB NOT NULL,
  has_played INTEGER NOT NULL DEFAULT 0
) STRICT;

CREATE TABLE items (
  account INTEGER NOT NULL REFERENCES accounts,
  item INTEGER NOT NULL,
  count INTEGER NOT NULL CHECK (count >= 0),
  PRIMARY KEY (account, item)
) STRICT;

-- SQLite notices a damaged page but not a damaged value, hence the checksum.
CREATE TABLE saves (
  account INTEGER NOT NULL REFERENCES accounts,
  slot INTEGER NOT NULL CHECK (slot BETWEEN 1 AND 10),
  record BLOB NOT NULL,
  checksum BLOB NOT NULL,
  PRIMARY KEY (account, slot)
) STRICT;

-- A mail is deleted by the transaction that delivers it; its number is never used again.
CREATE TABLE mails (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  account INTEGER NOT NULL REFERENCES accounts,
  item INTEGER NOT NULL,
  count INTEGER NOT NULL CHECK (count > 0),
  text TEXT NOT NULL
) STRICT;
CREATE INDEX mails_by_account ON mails (account);

CREATE TABLE cleared_quests (
  account INTEGER NOT NULL REFERENCES accounts,
  quest_order INTEGER NOT NULL,
  quest INTEGER NOT NULL,
  start_order INTEGER NOT NULL,
  play_seconds INTEGER NOT NULL,
  PRIMARY KEY (account, quest_order)
) STRICT;
