# contact: parents
Mum here. MAYOR. We saw it on the television. You looked tired. Are you eating?
Dad here. Congratulations. The streetlight outside number 14 is flickering
* There's a form for that, Dad.
  I taught you to use a spoon
* I'll bring a ladder on Sunday.
  Wear the gold chain. I want Clive next door to see
- Mum again. Ignore him. He's bought every newspaper in the shop, and they're all the same paper.
He's been in the shed an hour with your old school photo. Says it's the sawdust.
* Tell him I love him too.
- Dad here. Received. It's the second lamp from the corner # happiness: 10
-> END
