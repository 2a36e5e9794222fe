#!/usr/bin/env bash
# Builds and runs the tool that plays the game without a window. Arguments go to the tool: try --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/setup.sh"
require_dotnet

build_quietly "$root/tools/Playtest"
playtest=(dotnet "$root/artifacts/bin/Playtest/release/Quillocks.Playtest.dll")

# Frame figures come from a real window, so a machine without a screen gets a virtual one.
if [ "${1:-}" = bench ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ] && command -v xvfb-run >/dev/null; then
  playtest=(xvfb-run -a -s "-screen 0 1280x1200x24" "${playtest[@]}")
fi

# The server's figures are measured on PostgreSQL.
if [ "${1:-}" = bench ] && [ -z "${QUILLOCKS_POSTGRES:-}" ] && command -v pg_config pg_ctlcluster initdb >/dev/null; then
  playtest=("$root/scripts/with-postgres.sh" "${playtest[@]}")
fi
exec "${playtest[@]}" "$@"
