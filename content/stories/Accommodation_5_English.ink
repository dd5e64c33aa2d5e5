# contact: dave
A LOFT. An actual loft. I shouted hello and it's still going
* Dave, how did you get in?
- Cargo hoist. It used to be a cinnamon warehouse, did you know? I smell like a bun
So you own one chair and half an acre of floor. I have had three ideas
* Just the first one, please.
  Roller disco. Saturday. It's less an idea than forty sold tickets
  Here's your half. Move the chair # money: 600
* Skip to the least dangerous.
  Hammock by the big window. We watch the ships and guess what's in them
  I thought it was the weak one but I've been in it an hour # happiness: 6
* No ideas. This is my home.
  Understood. Totally. I'll tell the man with the llamas
- Also can you press the green button, I'm technically still on the hoist
-> END
