-- A session was kept by the SHA-256 of its token, which is also what a client's heartbeat shows as its proof. It is now kept
-- by the SHA-256 of that proof, so that a copy of the database proves no log-in.
UPDATE sessions SET token_hash = sha256_hex(token_hash);
