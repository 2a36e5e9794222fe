#!/usr/bin/env bash
# Runs a command beside a throw-away PostgreSQL on a spare loopback port, whose connection string is in $QUILLOCKS_POSTGRES.
# As in: scripts/with-postgres.sh dotnet test tests/Backend.Tests
set -euo pipefail
[ $# -gt 0 ] || { echo "Usage: $0 COMMAND..." >&2; exit 2; }

initdb=$(command -v initdb || ls /usr/lib/postgresql/*/bin/initdb 2>/dev/null | sort -V | tail -n 1 || true)
[ -n "$initdb" ] || { echo "PostgreSQL is not installed." >&2; exit 1; }
tools=$(dirname "$(readlink -f "$initdb")")
folder=$(mktemp -d /tmp/quillocks-postgres.XXXXXX)

# PostgreSQL refuses to run as root.
owner=()
if [ "$(id -u)" = 0 ]; then
  owner=(setpriv --reuid nobody --regid "$(id -g nobody)" --clear-groups)
fi

run_tool() {
  (cd "$folder" && "${owner[@]}" "$tools/$1" "${@:2}" >>"$folder/tools.log" 2>&1)
}

clean_up() {
  run_tool pg_ctl stop --pgdata data --mode immediate || true
  rm -rf "$folder"
}
trap clean_up EXIT

give_up() {
  cat "$folder"/*.log >&2
  echo "PostgreSQL did not start." >&2
  exit 1
}

# Tries ports below the range that the system hands out, until one is free.
start() {
  for _ in {1..10}; do
    port=$((20000 + RANDOM % 10000))
    run_tool pg_ctl start --pgdata data --wait --log server.log \
      --options "-h 127.0.0.1 -p $port -k '' -c max_connections=300" && return
  done
  return 1
}

password=$(od -An -N16 -tx1 /dev/urandom | tr -d ' ')
echo "$password" >"$folder/password"
[ ${#owner[@]} = 0 ] || chown -R nobody "$folder"
run_tool initdb --pgdata data --username quillocks --auth scram-sha-256 --pwfile password --encoding UTF8 --no-locale --no-sync || give_up
start || give_up

QUILLOCKS_POSTGRES="Host=127.0.0.1;Port=$port;Username=quillocks;Password=$password;Database=postgres;GSS Encryption Mode=Disable" "$@"
