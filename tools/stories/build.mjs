// Compiles every story and fixture. With --check it changes nothing and fails when any JSON is out of date.
import { existsSync, mkdirSync, readFileSync, rmSync, writeFileSync } from 'node:fs';
import { join } from 'node:path';
import { Compiler } from 'inkjs/full';
import { folders, namesIn, root } from './sources.mjs';

const checkOnly = process.argv.includes('--check');

// A checkout's line endings must not make a file look stale.
const read = (file) => readFileSync(join(root, file), 'utf8').replace(/^\uFEFF/, '').replaceAll('\r\n', '\n');

function fail(file, message) {
  console.error(`${file}: ${message}`);
  process.exitCode = 1;
}

/** Warnings count as errors: a loose end is only a warning here, but stops the story in the game. */
function compile(file) {
  const problems = [];
  let json;
  try {
    json = new Compiler(read(file), { errorHandler: (message) => problems.push(message) }).Compile().ToJson();
  } catch (error) {
    if (problems.length === 0) problems.push(error.message);
  }
  problems.forEach((problem) => fail(file, problem));
  return problems.length === 0 ? `${json}\n` : null;
}

for (const { source, output } of folders) {
  const names = namesIn(source, '.ink');

  for (const orphan of namesIn(output, '.json').filter((name) => !names.includes(name))) {
    const file = `${output}/${orphan}.json`;
    if (checkOnly) fail(file, 'has no source; run "npm run build"');
    else rmSync(join(root, file));
  }

  for (const name of names) {
    const json = compile(`${source}/${name}.ink`);
    const file = `${output}/${name}.json`;
    if (json === null || (existsSync(join(root, file)) && read(file) === json)) continue;

    if (checkOnly) {
      fail(file, 'is stale; run "npm run build"');
    } else {
      mkdirSync(join(root, output), { recursive: true });
      writeFileSync(join(root, file), json);
    }
  }

  console.log(`${source}: ${names.length} stories`);
}
